namespace CalmClinic.Engine.Audio.Synthesis;

/// <summary>The last steps of a recipe: closing a loop and setting the loudness.</summary>
public static class Mastering
{
    /// <summary>No sample goes beyond this, which leaves room for several sounds at once.</summary>
    public const float Ceiling = 0.6f;

    private const float LoudnessWindow = 0.15f;

    /// <summary>Cuts the signal to a seamless loop by blending what follows <paramref name="seconds"/> into its beginning.</summary>
    public static Signal Loop(this Signal signal, float seconds)
    {
        var source = signal.Samples;
        var loop = source[..Signal.Count(seconds)];
        var overlap = Math.Min(source.Length - loop.Length, loop.Length);
        for (var i = 0; i < overlap; i++)
        {
            var (rising, falling) = MathF.SinCos(MathF.PI / 2 * i / overlap);
            loop[i] = (loop[i] * rising) + (source[loop.Length + i] * falling);
        }

        return new Signal(loop);
    }

    /// <summary>
    /// Folds whatever still rings after <paramref name="seconds"/> onto the beginning: a loop for struck sounds and music.
    /// </summary>
    public static Signal Wrap(this Signal signal, float seconds) => new Track(seconds, circular: true).Add(signal, 0).Mix();

    /// <summary>The finished samples: the loudest moment has the given mean level, unless that would pass the ceiling.</summary>
    public static float[] Level(this Signal signal, float decibels)
    {
        var source = signal.Samples;
        var window = Signal.Count(LoudnessWindow);
        var (energy, loudest, peak) = (0.0, 0.0, 0f);
        for (var i = 0; i < source.Length; i++)
        {
            energy += (source[i] * source[i]) - (i < window ? 0 : source[i - window] * source[i - window]);
            loudest = Math.Max(loudest, energy);
            peak = Math.Max(peak, Math.Abs(source[i]));
        }

        var levelled = new float[source.Length];
        if (peak > 0)
        {
            var wanted = Math.Pow(10, decibels / 20) / Math.Sqrt(loudest / window);
            Track.Accumulate(source, Math.Min((float)wanted, Ceiling / peak), levelled);
        }

        return levelled;
    }
}
