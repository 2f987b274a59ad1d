/*
 * Draws one path and answers hit tests on it. The constructor works out two boxes once: Solid,
 * which lets Contains turn distant points away cheaply, and Ink, which adds room for stroke
 * corners and blur.
 */
using SkiaSharp;

namespace CalmClinic.Engine.Rendering.Svg;

/// <summary>A path with its fill, its stroke or both.</summary>
internal sealed class SvgShape : SvgNode
{
    private readonly SKPath path;
    private readonly SKPaint? fill;
    private readonly SKPaint? stroke;

    public SvgShape(SKPath path, SKPaint? fill, SKPaint? stroke, float blur)
    {
        (this.path, this.fill, this.stroke) = (path, fill, stroke);
        // Half the stroke lies outside the path, so a stroke 4 wide grows the bounds by 2. With
        // neither paint, or an empty path, there is no extent.
        Solid = (fill ?? stroke) is null || path.IsEmpty ? Box.Empty : path.TightBounds.ToBox().Grown((stroke?.StrokeWidth ?? 0) / 2);
        Ink = Solid.Joined(Corners()).Grown(blur * SvgEffect.Reach);
    }

    public override void Draw(SKCanvas canvas)
    {
        // The fill goes first, so that the stroke covers its edge.
        foreach (var paint in (ReadOnlySpan<SKPaint?>)[fill, stroke])
        {
            if (paint is not null)
            {
                canvas.DrawPath(path, paint);
            }
        }
    }

    public override bool Contains(Vector2 point)
    {
        if (!Solid.Contains(point))
        {
            return false;
        }

        // The stroke's outline as a path, so that its width counts in the hit test.
        using var band = stroke?.GetFillPath(path);
        return (fill is not null && path.Contains(point.X, point.Y)) || band?.Contains(point.X, point.Y) == true;
    }

    /// <summary>The extent of a stroke whose mitres or square ends reach further from the path than half its width.</summary>
    private Box Corners()
    {
        if (stroke is not ({ StrokeJoin: SKStrokeJoin.Miter } or { StrokeCap: SKStrokeCap.Square }))
        {
            return Box.Empty;
        }

        using var band = stroke.GetFillPath(path);
        return band is { IsEmpty: false } ? band.TightBounds.ToBox() : Box.Empty;
    }
}
