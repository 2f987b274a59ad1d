namespace CalmClinic.Game.Makeover.Strokes;

/// <summary>Whether the strokes drawn so far lie over a point, as their lines are drawn: within half a width of a line's course.</summary>
public static class StrokeCover
{
    extension(SceneObject lineParent)
    {
        public bool Covers(Vector2 point) => lineParent.AllBelow<Line>().Any(line => line.IsAlive && Reaches(line, point));
    }

    private static bool Reaches(Line line, Vector2 point)
    {
        var reach = line.Width / 2;
        for (var i = 0; i < line.Count; i++)
        {
            var (a, b) = (line[i], line[Math.Min(i + 1, line.Count - 1)]);
            var along = b - a;
            var t = along.LengthSquared() < 1e-8f ? 0 : Math.Clamp(Vector2.Dot(point - a, along) / along.LengthSquared(), 0, 1);
            if (Vector2.Distance(point, a + t * along) <= reach)
            {
                return true;
            }
        }

        return false;
    }
}
