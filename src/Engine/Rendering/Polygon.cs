/*
 * Fills an outline in one flat colour: SetCorners stores the corners and their extent and drops
 * the path, which the next Draw traces anew and keeps until the corners change or the visual is
 * destroyed.
 */
using SkiaSharp;

namespace CalmClinic.Engine.Rendering;

/// <summary>A shape filled with its tint, for what changes its outline as it moves and so cannot be a sprite.</summary>
public sealed class Polygon : Visual
{
    private readonly List<Vector2> corners = [];
    private Box extent = Box.Empty;
    private SKPath? path;

    /// <summary>In the object's own space.</summary>
    public IReadOnlyList<Vector2> Corners => corners;

    public override Box LocalBounds => extent;

    public void SetCorners(params ReadOnlySpan<Vector2> outline)
    {
        corners.Clear();
        corners.AddRange(outline);
        extent = Box.Empty;
        foreach (var corner in outline)
        {
            extent = extent.Joined(corner);
        }

        ForgetPath();
    }

    protected override void OnDestroyed() => ForgetPath();

    internal override void Draw(DrawPass pass, SKCanvas canvas)
    {
        canvas.SetMatrix(pass.ToDevice);
        canvas.DrawPath(path ??= Trace(), pass.Flat(pass.Colour));
    }

    private void ForgetPath()
    {
        path?.Dispose();
        path = null;
    }

    /// <summary>
    /// Starts at the last corner so that the outline closes itself: for A, B, C it moves to C, then
    /// draws to A, B and C. Needs at least one corner.
    /// </summary>
    private SKPath Trace()
    {
        using var outline = new SKPathBuilder();
        outline.MoveTo(corners[^1].ToSkia());
        foreach (var corner in corners)
        {
            outline.LineTo(corner.ToSkia());
        }

        return outline.Detach();
    }
}
