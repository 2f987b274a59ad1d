namespace CalmClinic.Engine.Rendering;

/// <summary>How a picture is seen in one frame.</summary>
/// <param name="Density">Device pixels per picture coordinate.</param>
/// <param name="Visible">The part of the picture that lies in the viewport.</param>
/// <param name="WholeDensity">The density that a raster of the whole picture can afford.</param>
/// <param name="Origin">Where the picture's origin is on the device.</param>
internal readonly record struct Sight(float Density, Box Visible, float WholeDensity, Vector2 Origin)
{
    private const float LongestSide = 4096;
    private const float ScreensForARaster = 1.4f;
    private const float ScreensForAPanorama = 4;

    public static Sight Of(Picture picture, Matrix3x2 toDevice, Box viewport)
    {
        var ink = picture.Ink;
        var oneScreen = MathF.Sqrt(viewport.Width * viewport.Height / (ink.Width * ink.Height));

        // A picture that is simply large, such as a street that scrolls by, is still worth having whole at its natural size.
        var natural = MathF.Min(viewport.Height / Screen.Height, oneScreen * MathF.Sqrt(ScreensForAPanorama));
        var affordable =
            MathF.Min(MathF.Max(oneScreen * MathF.Sqrt(ScreensForARaster), natural), LongestSide / MathF.Max(ink.Width, ink.Height));
        return new Sight(toDevice.Stretch, viewport.Transformed(toDevice.Inverse).Cut(ink), affordable, toDevice.Translation);
    }
}
