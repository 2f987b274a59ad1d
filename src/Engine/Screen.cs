namespace CalmClinic.Engine;

/// <summary>The logical screen: always the same size whatever the window's, origin at the bottom left, y up.</summary>
public static class Screen
{
    public const int Width = 720;
    public const int Height = 1280;
    public const float PixelsPerUnit = 100;

    public static Vector2 Size => new(Width, Height);
    public static Vector2 Centre => Size / 2;
    public static Box Area => new(Vector2.Zero, Size);
}
