/*
 * Adds one clip into successive output buffers, with position and gain carried over from one
 * MixInto call to the next. A call works out a goal level from the speaker, then moves towards it
 * sample by sample while reading the clip at the speaker's pitch. IsOver turns true when the clip
 * runs out or a stop has faded to silence.
 */
namespace CalmClinic.Engine.Audio;

/// <summary>One playing of a clip, as the audio thread sees it. Every change of level is ramped, so nothing clicks.</summary>
internal sealed class Voice(Speaker speaker, SoundClip clip, float volume, bool oneShot)
{
    private const float RampPerSample = 1 / (0.012f * SoundClip.SampleRate);

    private readonly int run = speaker.TimesSilenced;
    private double position;
    private float? gain;

    public bool Stopping { get; set; }
    public bool IsOver { get; private set; }

    public void MixInto(Span<float> buffer, float listenerVolume)
    {
        var stopping = Stopping || run != speaker.TimesSilenced;
        var resting = stopping || (speaker.IsPaused && !oneShot);
        var goal = resting || speaker.Muted ? 0 : volume * speaker.Volume * (speaker.Group?.Gain ?? 1) * listenerVolume;
        // The first audible call starts right at its goal, without a ramp.
        var level = gain ?? goal;
        // A pause keeps the position for later; a stop ends the voice in the call after its ramp
        // reached 0.
        if (!clip.IsReady || (resting && level == 0))
        {
            IsOver = stopping;
            return;
        }

        var samples = clip.Pcm;
        var loops = speaker.Loop && !oneShot && samples.Length > 0;
        // A loop blends its last sample into its first, a single playing into silence.
        var afterLast = loops ? samples[0] : 0;
        foreach (ref var output in buffer)
        {
            position = loops ? position % samples.Length : position;
            var index = (int)position;
            if (index >= samples.Length)
            {
                IsOver = true;
                break;
            }

            var next = index + 1 < samples.Length ? samples[index + 1] : afterLast;
            level += Math.Clamp(goal - level, -RampPerSample, RampPerSample);
            output += float.Lerp(samples[index], next, (float)(position - index)) * level / SoundClip.FullScale;
            position += speaker.Pitch;
        }

        gain = level;
    }
}
