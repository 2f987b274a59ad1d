using SkiaSharp;

namespace CalmClinic.Engine.Rendering;

/// <summary>What a sprite shows, in the picture's own coordinates: a vector drawing or a <see cref="Texture"/>.</summary>
public abstract class Picture
{
    private protected Picture()
    {
    }

    /// <summary>The extent of the shapes.</summary>
    internal abstract Box Solid { get; }

    /// <summary>The extent of the paint, blurs and shadows included.</summary>
    internal virtual Box Ink => Solid;

    /// <summary>Changes whenever earlier rasters have become wrong.</summary>
    internal virtual int Version => 0;

    internal abstract bool Contains(Vector2 point);

    /// <summary>That area at so many pixels per coordinate. A texture gives its own pixels whatever is asked.</summary>
    internal abstract Raster Rasterise(float density, Box area);

    internal abstract SKImage Render(Matrix3x2 toImage, int width, int height);
}
