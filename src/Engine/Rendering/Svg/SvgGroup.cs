/*
 * Draws child nodes together and answers hit tests for them. The constructor works out the extents
 * once, and Draw uses them to skip what is out of view and to bound its layers. Draw sets matrix
 * and clip, opens a layer if there is a mask, and lets DrawContent add the layer for effect and
 * opacity.
 */
using SkiaSharp;

namespace CalmClinic.Engine.Rendering.Svg;

/// <summary>Nodes under one transform, clip, mask, effect and opacity.</summary>
internal sealed class SvgGroup : SvgNode
{
    private readonly SvgNode[] children;
    private readonly Matrix3x2 matrix;
    private readonly SKPath? clip;
    private readonly SvgNode? mask;
    private readonly SvgEffect? effect;
    private readonly float opacity;
    /// <summary>
    /// In the group's own coordinates and before clip and mask cut it, unlike Ink, which is cut and
    /// in the parent's coordinates.
    /// </summary>
    private readonly Box contentInk = Box.Empty;

    public SvgGroup(
        SvgNode[] children, Matrix3x2 matrix, SKPath? clip = null, SvgNode? mask = null, SvgEffect? effect = null, float opacity = 1)
    {
        (this.children, this.matrix, this.clip, this.mask, this.effect, this.opacity) = (children, matrix, clip, mask, effect, opacity);
        var solid = Box.Empty;
        foreach (var child in children)
        {
            solid = solid.Joined(child.Solid);
            contentInk = contentInk.Joined(child.Ink);
        }

        // The effect spreads the ink before the window cuts it, matching Draw, where clip and mask
        // act on the blurred result.
        contentInk = effect?.Spread(contentInk) ?? contentInk;
        var window = (clip?.TightBounds.ToBox() ?? contentInk).Cut(mask?.Ink ?? contentInk);
        Solid = solid.Cut(window).Transformed(matrix);
        Ink = contentInk.Cut(window).Transformed(matrix);
    }

    public override void Draw(SKCanvas canvas)
    {
        // Must precede Concat, because Ink already includes the matrix.
        if (canvas.QuickReject(Ink.ToSkia()))
        {
            return;
        }

        var depth = canvas.Save();
        canvas.Concat(matrix.ToSkia());
        if (clip is not null)
        {
            canvas.ClipPath(clip, antialias: true);
        }

        if (mask is not null)
        {
            // Gives the mask a layer of its own to work on; otherwise DstIn would also erase what
            // the canvas held before.
            canvas.SaveLayer(contentInk.ToSkia(), null);
        }

        DrawContent(canvas);
        if (mask is not null)
        {
            using var luminance = SKColorFilter.CreateLumaColor();
            using var keep = new SKPaint { BlendMode = SKBlendMode.DstIn, ColorFilter = luminance };
            // On restore the content is multiplied by the mask's luminance: white keeps it, black
            // or unpainted removes it.
            canvas.SaveLayer(keep);
            mask.Draw(canvas);
        }

        canvas.RestoreToCount(depth);
    }

    public override bool Contains(Vector2 point)
    {
        var inner = Vector2.Transform(point, matrix.Inverse);
        // Solid takes the untransformed point, clip and children the inner one. A missing clip
        // yields null, which passes.
        return Solid.Contains(point) && clip?.Contains(inner.X, inner.Y) != false && children.Any(child => child.Contains(inner));
    }

    private void DrawContent(SKCanvas canvas)
    {
        var depth = canvas.SaveCount;
        // Fading the layer as a whole keeps overlapping children from showing through one another.
        if (effect is not null || opacity < 1)
        {
            using var filter = effect?.ToFilter();
            using var layer = new SKPaint { Color = (Colour.White with { A = opacity }).ToSkia(), ImageFilter = filter };
            canvas.SaveLayer(contentInk.Grown(1).ToSkia(), layer);
        }

        foreach (var child in children)
        {
            child.Draw(canvas);
        }

        canvas.RestoreToCount(depth);
    }
}
