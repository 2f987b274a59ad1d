namespace CalmClinic.Engine.Audio.Synthesis;

/// <summary>A mixing surface of fixed length. On a circular track, what runs past the end starts over.</summary>
public sealed class Track(float seconds, bool circular = false)
{
    private readonly float[] samples = new float[Math.Max(1, Signal.Count(seconds))];

    public Track Add(Signal piece, float at, float gain = 1)
    {
        ReadOnlySpan<float> rest = piece.Samples;
        var start = circular ? Signal.Count(at) % samples.Length : Signal.Count(at);
        while (!rest.IsEmpty && start < samples.Length)
        {
            var fitting = Math.Min(rest.Length, samples.Length - start);
            Accumulate(rest[..fitting], gain, samples.AsSpan(start));
            rest = circular ? rest[fitting..] : [];
            start = 0;
        }

        return this;
    }

    /// <summary>Hands the samples over without a copy, so nothing may be added afterwards.</summary>
    public Signal Mix() => new(samples);

    internal static void Accumulate(ReadOnlySpan<float> source, float gain, Span<float> target)
    {
        var i = 0;
        for (; i <= source.Length - Vector<float>.Count; i += Vector<float>.Count)
        {
            (new Vector<float>(target[i..]) + (new Vector<float>(source[i..]) * gain)).CopyTo(target[i..]);
        }

        for (; i < source.Length; i++)
        {
            target[i] += source[i] * gain;
        }
    }
}
