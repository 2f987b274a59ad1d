/*
 * Draws a widget's rectangle as a whole sprite, a nine-patch or a plain tinted shape. Drawing and
 * the ink bounds share one sprite-to-widget matrix through Shown, so they agree on where the
 * picture lies. Draw clips to the filled share before it paints.
 */
using SkiaSharp;

namespace CalmClinic.Engine.Ui;

/// <summary>
/// A sprite fitted into a rectangle with its proportions kept; a sliced sprite is stretched to fill it, its border intact. With
/// no sprite it is a rectangle of its tint.
/// </summary>
public sealed class Image : Widget
{
    public Sprite? Sprite { get; set => field = Edit(field, value); }

    /// <summary>The corner radius of an image without a sprite.</summary>
    public float Corner { get; set => field = Edit(field, value); }

    /// <summary>The share that is drawn, kept within 0..1.</summary>
    public float Fill { get; set => field = Edit(field, Math.Clamp(value, 0, 1)); } = 1;

    public FillKind FillKind { get; set => field = Edit(field, value); }
    public bool Shine { get; set; }

    internal override (Sprite Sprite, Matrix3x2 ToOwner)? Shown => Sprite is { Bounds.Width: > 0 } sprite ? (sprite, Fit(sprite)) : null;

    internal override Box InkBounds => Shown is var (sprite, fit) ? sprite.Ink.Transformed(fit).Joined(SlicedBounds(sprite)) : LocalBounds;

    internal override bool AppliesMask => Sprite is { Slice: 0 };

    internal override void Draw(DrawPass pass, SKCanvas canvas)
    {
        // ClipToFill works in the widget's own space, so this matrix must be set first; the clip
        // then holds when DrawSliced sets another.
        canvas.SetMatrix(pass.ToDevice);
        if (Fill < 1)
        {
            ClipToFill(canvas);
        }

        switch (Shown)
        {
            case ({ Slice: > 0 } sprite, var fit):
                DrawSliced(pass, sprite, fit);
                break;
            case var (sprite, fit):
                pass.DrawSprite(sprite, fit * pass.ToDevice, pass.Colour, Shine);
                break;
            // A sprite without width draws nothing; only a missing one gives the rectangle.
            case null when Sprite is null:
                canvas.DrawRoundRect(LocalBounds.ToSkia(), Corner, Corner, pass.Flat(pass.Colour));
                break;
        }
    }

    private Matrix3x2 Fit(Sprite sprite)
    {
        var ratio = Size / sprite.Bounds.Size;
        // A 2 by 2 sprite in 200 by 100 has ratios 100 and 50, and the smaller keeps it inside. A
        // sliced sprite has a fixed scale, so its border keeps its thickness at any size.
        var scale = sprite.Slice > 0 ? Screen.PixelsPerUnit : MathF.Min(ratio.X, ratio.Y);
        return Matrix3x2.CreateTranslation(-sprite.Bounds.Centre) * Matrix3x2.CreateScale(scale)
            * Matrix3x2.CreateTranslation(LocalBounds.Centre);
    }

    private Box SlicedBounds(Sprite sprite) =>
        sprite.Slice > 0 ? LocalBounds.Grown((sprite.Picture.Ink.Size - sprite.Picture.Solid.Size).Length()) : Box.Empty;

    private void DrawSliced(DrawPass pass, Sprite sprite, Matrix3x2 fit)
    {
        var (raster, toDevice) = pass.RasterOf(sprite, fit * pass.ToDevice, whole: true);
        var solid = sprite.Picture.Solid;
        // Leaves three raster pixels or more in the middle, which rounding cannot close: solid
        // width 40, slice 30 and density 2 give a border of 19.25.
        var border = Vector2.Min(new Vector2(sprite.Slice), solid.Size / 2 - new Vector2(1.5f / raster.Density));
        var middle = new Box(solid.Min + border, solid.Max - border).Transformed(raster.ToPicture.Inverse);
        // Half the growth goes to each side: 300 wide over a solid 100 at density 2 adds 200
        // raster pixels left and right.
        var gain = (Size - solid.Size) * raster.Density / 2;
        var target = new SKRect(-gain.X, -gain.Y, raster.Image.Width + gain.X, raster.Image.Height + gain.Y);
        pass.Canvas.SetMatrix(toDevice);
        pass.Canvas.DrawImageNinePatch(
            raster.Image, SKRectI.Round(middle.ToSkia()), target, SKFilterMode.Linear, pass.Tinting(pass.Colour));
    }

    private void ClipToFill(SKCanvas canvas)
    {
        var (whole, edge, far) = (InkBounds, LocalBounds.At(new(Fill)), LocalBounds.At(new(1 - Fill)));
        if (FillKind == FillKind.Radial)
        {
            using var wedge = new SKPathBuilder();
            wedge.MoveTo(LocalBounds.Centre.ToSkia());
            // With y up, 90 degrees is twelve o'clock and a negative sweep runs clockwise; a fill
            // of 0.25 ends at three.
            wedge.ArcTo(Box.Around(LocalBounds.Centre, new(Size.Length() * 2)).ToSkia(), 90, -360 * Fill, false);
            using var path = wedge.Detach();
            canvas.ClipPath(path, antialias: true);
            return;
        }

        // The near side keeps ink that overhangs the rectangle, so a fill of 0 needs an empty clip
        // or that overhang would still show.
        var part = Fill == 0 ? default : FillKind switch
        {
            FillKind.FromLeft => whole with { Max = whole.Max.WithX(edge.X) },
            FillKind.FromRight => whole with { Min = whole.Min.WithX(far.X) },
            FillKind.FromBottom => whole with { Max = whole.Max.WithY(edge.Y) },
            _ => whole with { Min = whole.Min.WithY(far.Y) },
        };
        canvas.ClipRect(part.ToSkia());
    }
}
