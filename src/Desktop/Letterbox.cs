namespace CalmClinic.Desktop;

/// <summary>Fits the logical screen into a window.</summary>
internal static class Letterbox
{
    /// <summary>The largest centred area of the screen's proportions, on whole pixels.</summary>
    public static Box Fit(Vector2 window)
    {
        var size = Vector2.Max(Vector2.Round(Screen.Size * MathF.Min(window.X / Screen.Width, window.Y / Screen.Height)), Vector2.One);
        var corner = Vector2.Round((window - size) / 2);
        return new Box(corner, corner + size);
    }
}
