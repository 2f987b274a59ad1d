namespace CalmClinic.Game.WaterSort.Bottles;

/// <summary>
/// The inside of a bottle, and where liquid lies in it. A surface is the plane at a level along <c>up</c>, the world's
/// upward direction as the bottle sees it; a volume is the area below one.
/// </summary>
public sealed class Cavity
{
    /// <summary>Room enough for the outline with any cut through it.</summary>
    public const int MostCorners = Rungs * 4;

    private const int Rungs = 56;
    private const int Halvings = 13;
    private const float Inset = 0.002f;

    // Anticlockwise: up the right wall and down the left.
    private readonly Vector2[] outline = new Vector2[Rungs * 2];

    /// <summary>Measures a shape that is its own mirror image.</summary>
    public Cavity(Sprite shape)
    {
        var bounds = shape.Bounds.Grown(-Inset);
        for (var i = 0; i < Rungs; i++)
        {
            // The rungs lie closer near the floor, where the wall curves most.
            var y = float.Lerp(bounds.Min.Y, bounds.Max.Y, MathF.Pow(i / (Rungs - 1f), 1.4f));
            var (inside, outside) = (0f, shape.Bounds.Max.X);
            for (var step = 0; step < Halvings; step++)
            {
                var x = (inside + outside) / 2;
                (inside, outside) = shape.Contains(new(x, y)) ? (x, outside) : (inside, x);
            }

            (outline[i], outline[^(i + 1)]) = (new(inside, y), new(-inside, y));
        }
    }

    /// <summary>The right wall, from the floor to the lip.</summary>
    public ReadOnlySpan<Vector2> Wall => outline.AsSpan(0, Rungs);

    /// <summary>The part of a shape that lies below a surface, written into <paramref name="room"/>.</summary>
    public static Span<Vector2> Cut(ReadOnlySpan<Vector2> shape, Vector2 up, float level, Span<Vector2> room)
    {
        var count = 0;
        for (var i = 0; i < shape.Length; i++)
        {
            var (from, to) = (shape[i], shape[(i + 1) % shape.Length]);
            var (fromDepth, toDepth) = (level - Vector2.Dot(from, up), level - Vector2.Dot(to, up));
            if (fromDepth > 0)
            {
                room[count++] = from;
            }

            if (fromDepth > 0 != toDepth > 0)
            {
                room[count++] = Vector2.Lerp(from, to, fromDepth / (fromDepth - toDepth));
            }
        }

        return room[..count];
    }

    public Span<Vector2> Below(Vector2 up, float level, Span<Vector2> room) => Cut(outline, up, level, room);

    /// <summary>The level of the lower lip.</summary>
    public float Brim(Vector2 up) => MathF.Min(Vector2.Dot(outline[Rungs - 1], up), Vector2.Dot(outline[Rungs], up));

    public float VolumeBelow(Vector2 up, float level)
    {
        var pool = Below(up, level, stackalloc Vector2[MostCorners]);
        var twice = 0f;
        for (var i = 0; i < pool.Length; i++)
        {
            var next = pool[(i + 1) % pool.Length];
            twice += pool[i].X * next.Y - next.X * pool[i].Y;
        }

        return twice / 2;
    }

    public float LevelOf(Vector2 up, float volume)
    {
        var (low, high) = (-Wall[^1].Y, Wall[^1].Length());
        for (var step = 0; step < Halvings; step++)
        {
            var level = (low + high) / 2;
            (low, high) = VolumeBelow(up, level) < volume ? (level, high) : (low, level);
        }

        return low;
    }
}
