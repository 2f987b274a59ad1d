using SkiaSharp;

namespace CalmClinic.Engine.Rendering;

/// <summary>An area of a picture, turned into pixels at some density.</summary>
internal sealed record Raster(SKImage Image, Matrix3x2 ToPicture, float Density, Box Area)
{
    // Below this size on screen, plain smooth sampling starts to skip pixels and shimmer.
    private const float MipmapBelow = 0.55f;

    public static SKSamplingOptions Sampling(Matrix3x2 toDevice) =>
        toDevice.Stretch < MipmapBelow ? new(SKFilterMode.Linear, SKMipmapMode.Nearest) : SkiaBridge.Smooth;
}
