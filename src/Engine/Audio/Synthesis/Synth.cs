namespace CalmClinic.Engine.Audio.Synthesis;

/// <summary>The raw sources that recipes start from. Frequencies are in hertz, times in seconds.</summary>
public static class Synth
{
    /// <summary>How far a dying sound has fallen when it ends, as a natural logarithm: 60 dB.</summary>
    internal const float FullDecay = 6.9f;

    public static Signal Silence(float seconds) => new(new float[Signal.Count(seconds)]);

    /// <summary>A steady sine.</summary>
    public static Signal Tone(float hertz, float seconds) => Resonate(hertz, seconds, 0);

    /// <summary>A struck sine that dies away over its length.</summary>
    public static Signal Ring(float hertz, float seconds) => Resonate(hertz, seconds, FullDecay);

    /// <summary>A sine that slides from one pitch to another.</summary>
    public static Signal Glide(float from, float to, float seconds) =>
        Oscillate(from, to, seconds, static (phase, _) => MathF.Sin(phase * MathF.Tau));

    /// <summary>A sawtooth, rich in overtones, for motors and voices; it slides when given a second pitch.</summary>
    public static Signal Buzz(float hertz, float seconds, float? slideTo = null) => Oscillate(hertz, slideTo ?? hertz, seconds, Saw);

    /// <summary>White noise.</summary>
    public static Signal Noise(float seconds, int seed = 1)
    {
        var chance = new Chance(seed);
        var samples = new float[Signal.Count(seconds)];
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = chance.Between(-1, 1);
        }

        return new Signal(samples);
    }

    /// <summary>Tiny clicks at random moments. Filtered, they become foam, paper or glue.</summary>
    public static Signal Crackle(float seconds, float perSecond, int seed = 1)
    {
        var chance = new Chance(seed);
        var samples = new float[Signal.Count(seconds)];
        for (var i = 0; i < seconds * perSecond; i++)
        {
            var strength = chance.Between(-1, 1);
            samples[(int)chance.Between(0, samples.Length - 1)] += 4 * strength * MathF.Abs(strength);
        }

        return new Signal(samples);
    }

    /// <summary>Many small sounds, each made afresh, starting at random moments within <paramref name="seconds"/>.</summary>
    public static Signal Scatter(float seconds, int count, Func<Chance, Signal> piece, int seed = 1)
    {
        var chance = new Chance(seed);
        var pieces = Enumerable.Range(0, count).Select(_ => piece(chance)).ToList();
        var track = new Track(seconds + pieces.Max(each => each.Seconds));
        for (var i = 0; i < count; i++)
        {
            track.Add(pieces[i], seconds * (i + chance.Between(0, 1)) / count, chance.Between(0.35f, 1));
        }

        return track.Mix();
    }

    /// <summary>Adds a sine to the samples, in place: a tune is made of hundreds, and an array for each would be mostly garbage.</summary>
    internal static void AddResonance(Span<float> samples, float hertz, float gain, float decay)
    {
        if (hertz >= Signal.Rate / 2f)
        {
            return;
        }

        // A two-pole resonator: two multiplications a sample in place of a sine and an exponential.
        var angle = Math.Tau * hertz / Signal.Rate;
        var radius = Math.Exp(-decay / Math.Max(1.0, samples.Length));
        var (pull, drag) = (2 * radius * Math.Cos(angle), radius * radius);
        var (current, next) = (0.0, gain * radius * Math.Sin(angle));
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] += (float)current;
            (current, next) = (next, (pull * next) - (drag * current));
        }
    }

    private static Signal Resonate(float hertz, float seconds, float decay)
    {
        var samples = new float[Signal.Count(seconds)];
        AddResonance(samples, hertz, 1, decay);
        return new Signal(samples);
    }

    private static Signal Oscillate(float from, float to, float seconds, Func<float, float, float> wave)
    {
        var samples = new float[Signal.Count(seconds)];
        var growth = Math.Pow(to / from, 1.0 / Math.Max(1, samples.Length));
        var (phase, step) = (0.0, (double)from / Signal.Rate);
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = wave((float)phase, (float)step);
            phase += step;
            phase -= Math.Floor(phase);
            step *= growth;
        }

        return new Signal(samples);
    }

    // The jump is rounded over one sample on either side; left square, it would alias.
    private static float Saw(float phase, float step)
    {
        var after = MathF.Max(0, 1 - (phase / step));
        var before = MathF.Max(0, 1 - ((1 - phase) / step));
        return (2 * phase) - 1 + (after * after) - (before * before);
    }
}
