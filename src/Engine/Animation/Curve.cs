namespace CalmClinic.Engine.Animation;

/// <summary>Keyed values over time. The smooth form flows through its keys, rests at both ends and never overshoots.</summary>
internal sealed class Curve((float Time, Vector4 Value)[] keys, bool linear)
{
    public Vector4 At(float time)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
        {
            next++;
        }

        if (next == 0 || next == keys.Length)
        {
            return keys[Math.Max(0, next - 1)].Value;
        }

        var (a, b) = (keys[next - 1], keys[next]);
        var span = b.Time - a.Time;
        var t = (time - a.Time) / span;
        if (linear)
        {
            return Vector4.Lerp(a.Value, b.Value, t);
        }

        var bend = span * t * (1 - t) * (Slope(next - 1) * (1 - t) - Slope(next) * t);
        return a.Value + (b.Value - a.Value) * (t * t * (3 - 2 * t)) + bend;
    }

    // The harmonic mean of the neighbouring slopes, and flat wherever the direction changes.
    private Vector4 Slope(int key)
    {
        if (key == 0 || key == keys.Length - 1)
        {
            return Vector4.Zero;
        }

        var (before, after) = (Chord(key - 1), Chord(key));
        var sameWay = Vector4.GreaterThan(before * after, Vector4.Zero);
        return Vector4.ConditionalSelect(sameWay, 2 * before * after / (before + after), Vector4.Zero);
    }

    private Vector4 Chord(int key) => (keys[key + 1].Value - keys[key].Value) / MathF.Max(keys[key + 1].Time - keys[key].Time, 1e-6f);
}
