namespace CalmClinic.Engine.Audio.Synthesis;

/// <summary>Ways to shape a signal's loudness over time.</summary>
public static class Envelopes
{
    public static Signal Gain(this Signal signal, float gain) => signal.Shape(_ => gain);

    /// <summary>Eases in and out, and holds between.</summary>
    public static Signal Fade(this Signal signal, float fadeIn, float fadeOut) =>
        signal.Shape(time => Ramp(time, fadeIn) * Ramp(signal.Seconds - time, fadeOut));

    /// <summary>Rises quickly, then dies away over the signal's length.</summary>
    public static Signal Decay(this Signal signal, float attack = 0.004f) =>
        signal.Shape(time => Ramp(time, attack) * MathF.Exp(-Synth.FullDecay * time / signal.Seconds));

    /// <summary>One smooth hump, loudest at the given fraction of the length.</summary>
    public static Signal Swell(this Signal signal, float peak = 0.5f) => signal.Fade(signal.Seconds * peak, signal.Seconds * (1 - peak));

    /// <summary>Regular strokes, as of rubbing to and fro. A depth of 1 falls silent between them.</summary>
    public static Signal Pulse(this Signal signal, float perSecond, float depth = 0.8f) =>
        signal.Shape(time => 1 - (depth * 0.5f * (1 + MathF.Cos(MathF.Tau * perSecond * time))));

    /// <summary>Irregular wavering, which makes a steady noise sound handled.</summary>
    public static Signal Flutter(this Signal signal, float perSecond, float depth = 0.6f, int seed = 1)
    {
        var chance = new Chance(seed);
        var gains = Enumerable.Range(0, (int)(signal.Seconds * perSecond) + 3).Select(_ => 1 - chance.Between(0, depth)).ToArray();
        return signal.Shape(time =>
        {
            var place = time * perSecond;
            return float.Lerp(gains[(int)place], gains[(int)place + 1], Ramp(place % 1, 1));
        });
    }

    private static float Ramp(float time, float length)
    {
        var done = length > 0 ? Math.Clamp(time / length, 0, 1) : 1;
        return done * done * (3 - (2 * done));
    }
}
