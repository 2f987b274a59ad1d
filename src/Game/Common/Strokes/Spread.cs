namespace CalmClinic.Game.Common.Strokes;

/// <summary>Spreads an exact number of points evenly over a shape, the same way every time.</summary>
public static class Spread
{
    private const int SamplesAcross = 28;
    private const int Relaxations = 6;

    /// <summary>Over the sprite's shapes, about its pivot: for checkpoints that are added to the object that shows it.</summary>
    public static Vector2[] Over(Sprite sprite, int count) => Within(sprite.Bounds, count, sprite.Contains);

    public static Vector2[] InEllipse(Vector2 centre, Vector2 radii, int count) =>
        Within(Box.Around(centre, radii * 2), count, point => ((point - centre) / radii).LengthSquared() <= 1);

    /// <summary>Over the area, or over the part of it that passes the test.</summary>
    public static Vector2[] Within(Box area, int count, Func<Vector2, bool>? inside = null)
    {
        var samples = Enumerable.Range(0, SamplesAcross * SamplesAcross)
            .Select(i => area.At(new Vector2(i % SamplesAcross + 0.5f, i / SamplesAcross + 0.5f) / SamplesAcross))
            .Where(inside ?? (_ => true))
            .ToArray();
        if (samples.Length < count)
        {
            throw new ArgumentException($"The shape is too thin for {count} points; lay them along a line.", nameof(count));
        }

        var points = FarApart(samples, count);
        for (var i = 0; i < Relaxations; i++)
        {
            Relax(points, samples);
        }

        // The middle of a curved patch can lie off the shape.
        return [.. points.Select(point => samples[Nearest(samples, point)])];
    }

    /// <summary>At even distances along the line through the corners, both ends included.</summary>
    public static Vector2[] Along(int count, params Vector2[] corners)
    {
        var legs = corners.Zip(corners.Skip(1), Vector2.Distance).ToArray();
        return [.. Enumerable.Range(0, count).Select(i => Walk(legs.Sum() * i / Math.Max(1, count - 1)))];

        Vector2 Walk(float distance)
        {
            var leg = 0;
            while (leg < legs.Length - 1 && distance > legs[leg])
            {
                distance -= legs[leg++];
            }

            return Vector2.Lerp(corners[leg], corners[leg + 1], distance / legs[leg]);
        }
    }

    private static Vector2[] FarApart(Vector2[] samples, int count)
    {
        var points = new Vector2[count];
        var gaps = Array.ConvertAll(samples, _ => float.MaxValue);
        for (var i = 0; i < count; i++)
        {
            points[i] = samples[Array.IndexOf(gaps, gaps.Max())];
            for (var j = 0; j < samples.Length; j++)
            {
                gaps[j] = MathF.Min(gaps[j], Vector2.DistanceSquared(samples[j], points[i]));
            }
        }

        return points;
    }

    /// <summary>Moves each point to the middle of the samples that are nearest to it.</summary>
    private static void Relax(Vector2[] points, Vector2[] samples)
    {
        var patches = new (Vector2 Sum, int Size)[points.Length];
        foreach (var sample in samples)
        {
            ref var patch = ref patches[Nearest(points, sample)];
            patch = (patch.Sum + sample, patch.Size + 1);
        }

        for (var i = 0; i < points.Length; i++)
        {
            points[i] = patches[i].Size > 0 ? patches[i].Sum / patches[i].Size : points[i];
        }
    }

    private static int Nearest(Vector2[] points, Vector2 to)
    {
        var nearest = 0;
        for (var i = 1; i < points.Length; i++)
        {
            if (Vector2.DistanceSquared(points[i], to) < Vector2.DistanceSquared(points[nearest], to))
            {
                nearest = i;
            }
        }

        return nearest;
    }
}
