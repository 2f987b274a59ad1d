namespace CalmClinic.Game.Cleaning.Drags;

/// <summary>How the bounded drags keep a tool inside its rectangle.</summary>
public static class DragBounds
{
    /// <summary>Each edge is applied in turn, the upper before the lower, so a rectangle set inside out still gives one answer.</summary>
    public static Vector2 Clamp(Vector2 point, float xMin, float xMax, float yMin, float yMax) =>
        new(MathF.Max(MathF.Min(point.X, xMax), xMin), MathF.Max(MathF.Min(point.Y, yMax), yMin));
}
