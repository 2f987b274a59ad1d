using SkiaSharp;

namespace CalmClinic.Engine.Rendering.Svg;

/// <summary>A compiled piece of a drawing, in SVG units. Immutable, so any thread may draw it.</summary>
internal abstract class SvgNode
{
    /// <summary>The extent of the shapes themselves.</summary>
    public Box Solid { get; protected init; } = Box.Empty;

    /// <summary>The extent of the paint, blurs and shadows included.</summary>
    public Box Ink { get; protected init; } = Box.Empty;

    public abstract void Draw(SKCanvas canvas);

    public abstract bool Contains(Vector2 point);
}
