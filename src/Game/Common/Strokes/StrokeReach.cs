namespace CalmClinic.Game.Common.Strokes;

/// <summary>
/// Whether lines lie over a point as they are drawn: within half a line's width of its course, round ends included. This is
/// what a player sees covered, so both the counting of checkpoints and any later look at a stroke ask it.
/// </summary>
public static class StrokeReach
{
    extension(Line line)
    {
        /// <summary>Over the segments that end at point <paramref name="from"/> and later; a lone point is a dot.</summary>
        public bool Reaches(Vector2 point, int from = 0)
        {
            var reach = line.Width / 2;
            for (var i = Math.Max(0, from); i < line.Count; i++)
            {
                var (a, b) = (line[Math.Max(0, i - 1)], line[i]);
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

    extension(SceneObject lineParent)
    {
        /// <summary>Whether any live line below lies over the point, shown or not: a finished coat may hide its strokes.</summary>
        public bool Covers(Vector2 point) => lineParent.AllBelow<Line>().Any(line => line.IsAlive && line.Reaches(point));
    }
}
