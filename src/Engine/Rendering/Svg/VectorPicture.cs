using SkiaSharp;

namespace CalmClinic.Engine.Rendering.Svg;

/// <summary>A sprite's drawing, rasterised at whatever density it is shown.</summary>
internal sealed class VectorPicture(SvgNode drawing) : Picture
{
    private const int PixelsPerBand = 100_000;
    private const int MostBands = 6;

    // A clear border, so that smooth sampling fades the edge out rather than cutting it.
    private const int Margin = 1;

    internal override Box Solid => drawing.Solid;
    internal override Box Ink => drawing.Ink;

    internal override bool Contains(Vector2 point) => drawing.Contains(point);

    internal override Raster Rasterise(float density, Box area)
    {
        var corner = Vector2.Round(area.Min * density, MidpointRounding.ToNegativeInfinity) - new Vector2(Margin);
        var size = area.Max * density - corner + new Vector2(Margin + 1);
        var toImage = Matrix3x2.CreateScale(density) * Matrix3x2.CreateTranslation(-corner);
        return new Raster(Render(toImage, (int)size.X, (int)size.Y), toImage.Inverse, density, area);
    }

    /// <summary>A large picture is drawn in bands, side by side: a scene's load takes as long as its slowest picture.</summary>
    internal override SKImage Render(Matrix3x2 toImage, int width, int height)
    {
        using var bitmap = new SKBitmap(SkiaBridge.Rgba(width, height));
        var bands = Math.Clamp(width * height / PixelsPerBand, 1, MostBands);
        Parallel.For(0, bands, band =>
        {
            var (top, bottom) = (height * band / bands, height * (band + 1) / bands);
            using var surface = SKSurface.Create(
                SkiaBridge.Rgba(width, bottom - top), bitmap.GetPixels() + top * bitmap.RowBytes, bitmap.RowBytes);
            surface.Canvas.Clear();
            surface.Canvas.SetMatrix(toImage * Matrix3x2.CreateTranslation(0, -top));
            drawing.Draw(surface.Canvas);
        });
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }
}
