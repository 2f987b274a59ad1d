using SkiaSharp;

namespace CalmClinic.Engine.Rendering.Svg;

/// <summary>A sprite's drawing, rasterised at whatever density it is shown.</summary>
internal sealed class VectorPicture(SvgNode drawing) : Picture
{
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

    internal override SKImage Render(Matrix3x2 toImage, int width, int height)
    {
        using var surface = SKSurface.Create(SkiaBridge.Rgba(width, height));
        surface.Canvas.SetMatrix(toImage);
        drawing.Draw(surface.Canvas);
        return surface.Snapshot();
    }
}
