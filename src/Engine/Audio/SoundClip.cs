namespace CalmClinic.Engine.Audio;

/// <summary>A mono sound that is synthesised when first needed, once a process.</summary>
public sealed class SoundClip(string name, Func<float[]> synthesize)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> samples = new(synthesize);
    private int preparing;

    public string Name => name;
    public float[] Samples => samples.Value;
    public float Seconds => Samples.Length / (float)SampleRate;

    internal bool IsReady => samples.IsValueCreated;

    public override string ToString() => name;

    /// <summary>Starts the synthesis on another thread, so that playing it stalls neither the game nor the audio device.</summary>
    internal void Prepare()
    {
        if (Interlocked.Exchange(ref preparing, 1) == 0)
        {
            Task.Run(() => Samples);
        }
    }
}
