namespace CalmClinic.Game.FootGhost.Ghost;

/// <summary>A framing of the ghost: where the camera stands, and its size.</summary>
public readonly record struct Shot(Vector2 Centre, float Size)
{
    public static Shot Nails => new(new(0, -0.5f), 7.6f);

    public static Shot Hand => new(new(-0.26f, -1.92f), 6.6f);

    public static Shot Eyes => new(new(0, 1.57f), 4.11f);

    public static Shot Lips => new(new(0, 0.56f), 2.33f);

    public static Shot Brows => new(new(0, 1.2f), 4.7f);

    public static Shot Whole => new(Vector2.Zero, 6.11f);
}
