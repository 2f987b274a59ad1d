using SkiaSharp;

namespace CalmClinic.Engine.Rendering;

/// <summary>An area of a picture, turned into pixels at some density; <paramref name="Moved"/> once they are where the screen draws from.</summary>
internal sealed record Raster(SKImage Image, Matrix3x2 ToPicture, float Density, Box Area, bool Moved = false)
{
    /// <summary>Sizes this close count as the same.</summary>
    public const float SizeSlack = 0.0003f;

    /// <summary>Below this size on screen, plain smooth sampling starts to skip pixels and shimmer.</summary>
    public const float MipmapBelow = 0.55f;

    public static SKSamplingOptions Sampling(Matrix3x2 toDevice) =>
        Snapped(toDevice) == toDevice ? new(SKFilterMode.Nearest)
        : toDevice.Stretch < MipmapBelow ? new(SKFilterMode.Linear, SKMipmapMode.Nearest)
        : SkiaBridge.Smooth;

    /// <summary>
    /// The matrix moved onto whole pixels, if it shows a raster upright at its own size: that needs no filtering, which is most
    /// of the cost of drawing in software.
    /// </summary>
    public static Matrix3x2? Snapped(Matrix3x2 toDevice)
    {
        var snapped = Matrix3x2.CreateScale(MathF.CopySign(1, toDevice.M11), MathF.CopySign(1, toDevice.M22));
        snapped.Translation = Vector2.Round(toDevice.Translation);
        return (snapped - toDevice).Stretch < SizeSlack * 2 ? snapped : null;
    }
}
