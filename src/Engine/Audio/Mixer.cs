namespace CalmClinic.Engine.Audio;

/// <summary>Sums what the speakers play. <see cref="Render"/> is the audio thread's one way in.</summary>
public sealed class Mixer
{
    // Sums above this are bent softly towards full scale rather than clipped.
    private const float Knee = 0.7f;

    private readonly Dictionary<string, MixerGroup> groups = [];
    private readonly List<Voice> voices = [];

    /// <summary>Raised whenever a speaker starts a clip.</summary>
    public event Action<SoundClip>? Played;

    public static Mixer Main => World.Current.Mixer;

    /// <summary>The listener's volume, over everything.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>Set by whoever calls <see cref="Render"/>. Without an output, speakers only keep time.</summary>
    public bool HasOutput { get; set; }

    public MixerGroup Group(string name) => groups.GetValueOrDefault(name) ?? (groups[name] = new MixerGroup());

    /// <summary>Fills the buffer with the next mono samples.</summary>
    public void Render(Span<float> buffer)
    {
        buffer.Clear();
        lock (voices)
        {
            foreach (var voice in voices)
            {
                voice.MixInto(buffer, Volume);
            }

            voices.RemoveAll(static voice => voice.IsOver);
        }

        foreach (ref var sample in buffer)
        {
            var excess = MathF.Abs(sample) - Knee;
            sample = excess <= 0 ? sample : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
        }
    }

    internal Voice? Start(Speaker speaker, SoundClip clip, float volume, bool oneShot)
    {
        Played?.Invoke(clip);
        if (!HasOutput)
        {
            return null;
        }

        clip.Prepare();
        var voice = new Voice(speaker, clip, volume, oneShot);
        lock (voices)
        {
            voices.Add(voice);
        }

        return voice;
    }
}
