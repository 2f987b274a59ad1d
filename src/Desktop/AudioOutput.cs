/*
 * Pulls sound from the current mixer whenever SDL asks for more, and queues it on a mono float
 * stream. The constructor opens the stream, Play chooses the mixer, and Feed runs on SDL's audio
 * thread, finding its way back to the object through the handle passed as callback state.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace CalmClinic.Desktop;

/// <summary>Feeds a mixer to the default audio device, from the device's own thread.</summary>
internal sealed unsafe class AudioOutput : IDisposable
{
    private const int ChunkSamples = 1024;

    private readonly SDL_AudioStream* stream;
    private GCHandle self;
    /// <summary>
    /// Written by Play and read by Feed on another thread, hence volatile.
    /// </summary>
    private volatile Mixer? mixer;

    public AudioOutput(ILog log)
    {
        self = GCHandle.Alloc(this);

        // A buffer long enough to play through a garbage collection, which holds up the feed.
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, "2048");
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = SoundClip.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(self));
        }

        // The stream opens paused, so it must be resumed. Either failure leaves it null, which
        // Play reports to the mixer as no output.
        if (stream is null || !SDL_ResumeAudioStreamDevice(stream))
        {
            log.Write(LogLevel.Warning, $"There is no audio device, so the game will be silent: {SDL_GetError()}");
            SDL_DestroyAudioStream(stream);
            stream = null;
        }
    }

    public void Play(Mixer source)
    {
        source.HasOutput = stream is not null;
        mixer = source;
    }

    public void Dispose()
    {
        // The stream goes first: its callback resolves the handle on every call.
        SDL_DestroyAudioStream(stream);
        self.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint state, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var output = (AudioOutput)GCHandle.FromIntPtr(state).Target!;
        var chunk = stackalloc float[ChunkSamples];
        // A request for 6000 bytes is 1500 samples, sent as 1024 and then 476.
        for (var left = bytesWanted / sizeof(float); left > 0; left -= ChunkSamples)
        {
            var samples = new Span<float>(chunk, Math.Min(left, ChunkSamples));
            output.mixer?.Render(samples);
            SDL_PutAudioStreamData(stream, (nint)chunk, samples.Length * sizeof(float));
        }
    }
}
