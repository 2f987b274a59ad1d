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

    /// <summary>The pixels per coordinate that this picture can give when that many are wanted.</summary>
    internal abstract float DensityFor(float wanted);

    internal abstract bool Contains(Vector2 point);

    internal abstract Raster Rasterise(float density);

    internal abstract SKImage Render(Matrix3x2 toImage, int width, int height);
}
