namespace CalmClinic.Engine.Audio.Synthesis;

/// <summary>A stretch of mono sound being put together. Every operation returns a new signal, so one can be reused freely.</summary>
public sealed class Signal
{
    internal const int Rate = SoundClip.SampleRate;

    internal Signal(float[] samples)
    {
        Samples = samples;
    }

    public float Seconds => (float)Samples.Length / Rate;

    internal float[] Samples { get; }

    /// <summary>This signal with another laid over it, starting <paramref name="at"/> seconds in.</summary>
    public Signal Plus(Signal other, float gain = 1, float at = 0)
    {
        var sum = new float[Math.Max(Samples.Length, Count(at) + other.Samples.Length)];
        Samples.CopyTo(sum, 0);
        Track.Accumulate(other.Samples, gain, sum.AsSpan(Count(at)));
        return new Signal(sum);
    }

    /// <summary>This signal followed by another, after a pause.</summary>
    public Signal Then(Signal other, float gain = 1, float pause = 0) => Plus(other, gain, Seconds + pause);

    /// <summary>This signal struck several times at even intervals.</summary>
    public Signal Repeat(int times, float interval)
    {
        var track = new Track((interval * (times - 1)) + Seconds);
        for (var i = 0; i < times; i++)
        {
            track.Add(this, i * interval);
        }

        return track.Mix();
    }

    /// <summary>Multiplies the signal by a gain that depends on the time in seconds.</summary>
    public Signal Shape(Func<float, float> gainAt)
    {
        // Gains change far more slowly than samples do: evaluate sparsely and draw straight lines between.
        const int Stride = 16;
        var shaped = new float[Samples.Length];
        var from = gainAt(0);
        for (var start = 0; start < shaped.Length; start += Stride)
        {
            var end = Math.Min(start + Stride, shaped.Length);
            var to = gainAt((float)end / Rate);
            var slope = (to - from) / (end - start);
            for (var i = start; i < end; i++)
            {
                shaped[i] = Samples[i] * (from + (slope * (i - start)));
            }

            from = to;
        }

        return new Signal(shaped);
    }

    internal static int Count(float seconds) => (int)Math.Round((double)seconds * Rate);
}
