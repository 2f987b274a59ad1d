/*
 * Translates matrices, boxes, points, colours and image formats between the engine and SkiaSharp,
 * member by member, without flipping an axis.
 */
using SkiaSharp;

namespace CalmClinic.Engine.Rendering;

/// <summary>Conversions between the engine's value types and the drawing library's.</summary>
internal static class SkiaBridge
{
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    /// <summary>
    /// Matrix3x2 multiplies row vectors and keeps its translation in M31 and M32, while SKMatrix
    /// takes its values row by row for column vectors, so the off-diagonal pair changes places
    /// here.
    /// </summary>
    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    public static SKRect ToSkia(this Box box) => new(box.Min.X, box.Min.Y, box.Max.X, box.Max.Y);

    public static SKPoint ToSkia(this Vector2 point) => new(point.X, point.Y);

    public static SKColor ToSkia(this Colour colour)
    {
        var (r, g, b, a) = colour.ToBytes();
        return new SKColor(r, g, b, a);
    }

    public static Box ToBox(this SKRect rect) => new(rect.Left, rect.Top, rect.Right, rect.Bottom);

    public static void SetMatrix(this SKCanvas canvas, Matrix3x2 matrix) => canvas.SetMatrix(matrix.ToSkia());

    public static SKImageInfo Rgba(int width, int height, SKAlphaType alpha = SKAlphaType.Premul) =>
        new(width, height, SKColorType.Rgba8888, alpha);
}
