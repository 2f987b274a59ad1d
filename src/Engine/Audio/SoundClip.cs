namespace CalmClinic.Engine.Audio;

/// <summary>A mono sound that is synthesised when first needed, once a process.</summary>
public sealed class SoundClip(string name, Func<float[]> synthesize)
{
    public const int SampleRate = 44100;

    internal const float FullScale = 32768;

    // Clips last as long as the process, and sixteen bits halve what they weigh.
    private readonly Lazy<short[]> samples =
        new(() => Array.ConvertAll(synthesize(), sample => short.CreateSaturating(sample * FullScale)));
    private int preparing;

    public string Name => name;
    public float[] Samples => Array.ConvertAll(Pcm, sample => sample / FullScale);
    public float Seconds => Pcm.Length / (float)SampleRate;

    internal short[] Pcm => samples.Value;
    internal bool IsReady => samples.IsValueCreated;

    public override string ToString() => name;

    /// <summary>Starts the synthesis on another thread, so that playing it stalls neither the game nor the audio device.</summary>
    internal void Prepare()
    {
        if (Interlocked.Exchange(ref preparing, 1) == 0)
        {
            Task.Run(() => Pcm);
        }
    }
}
