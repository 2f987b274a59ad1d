namespace CalmClinic.Game.WaterSort;

/// <summary>The puzzle's way of moving a point along one axis only, as its slides and pours do.</summary>
public static class VectorExtensions
{
    public static Vector2 WithY(this Vector2 v, float y) => new(v.X, y);

    public static Vector2 WithX(this Vector2 v, float x) => new(x, v.Y);
}
