using SkiaSharp;

namespace CalmClinic.Engine.Rendering;

/// <summary>
/// One picture's pixels: a raster of all of it and, while it is zoomed into further than that can afford, a sharp one of only
/// the part in view.
/// </summary>
internal sealed class RasterSet : IDisposable
{
    private const float LeastDensity = 0.3f;
    private const float Tolerance = 0.88f;
    private const float Headroom = 1.35f;
    private const float CoarsestStandIn = 0.6f;
    private const float QuickPixels = 160 * 160;
    private const float DetailMargin = 0.04f;
    private const float StillPixels = 0.01f;
    private const int FramesToSettle = 2;
    private const int FramesToShrink = 30;
    private const long SmallestToShrink = 1 << 20;

    private readonly Picture picture;
    private Raster whole;
    private Raster? detail;
    private Task<Raster>? coming;
    private int version;
    private Sight last;
    private int stillFor;
    private long judged = -1;
    private float densest;
    private float densestBefore;

    public RasterSet(Picture picture, Sight sight, long frame)
    {
        (this.picture, version) = (picture, picture.Version);
        whole = picture.Rasterise(picture is Texture ? 1 : Math.Min(MathF.Max(sight.Density, LeastDensity), sight.WholeDensity), picture.Ink);
        Get(sight, frame, inBackground: false);
    }

    public long Bytes => whole.Image.Info.BytesSize64 + (detail?.Image.Info.BytesSize64 ?? 0);
    public long LastFrame { get; set; }

    /// <summary>Whether the picture is seen so in this frame, exactly as in the frame before.</summary>
    public bool IsAtRest(Sight sight) => stillFor > 0 && IsStill(sight, last);

    /// <summary>
    /// The best raster for the sight. With <paramref name="inBackground"/>, a large better one comes some frames late. With
    /// <paramref name="moveToScreen"/>, what is returned has been moved there. With <paramref name="shrinks"/>, one long at rest
    /// far smaller than itself is made again at the size seen.
    /// </summary>
    /// <remarks>
    /// Whether the picture rests is judged once a frame, by the first sight of it: it may be asked for more than once a frame, and
    /// seen the same way a second time in one frame it has not come to rest.
    /// </remarks>
    public Raster Get(Sight sight, long frame, bool inBackground, Func<SKImage, SKImage?>? moveToScreen = null, bool shrinks = true)
    {
        if (version != picture.Version)
        {
            version = picture.Version;
            Take(picture.Rasterise(picture is Texture ? 1 : whole.Density, picture.Ink));
        }

        if (coming is { IsCompleted: true })
        {
            Take(coming.Result);
            coming = null;
        }

        if (frame != judged)
        {
            (stillFor, last, judged) = (IsStill(sight, last) ? stillFor + 1 : 0, sight, frame);
            (densestBefore, densest) = (densest, 0);
        }

        // A picture may be seen at more than one size in a frame, such as on a small card and large on the scene.
        densest = MathF.Max(densest, sight.Density);
        var sharpens = picture is not Texture || whole.Density < 1;
        var coarseness = Best(sight).Density / sight.Density;
        if (sharpens && !sight.Visible.IsEmpty && coarseness < Tolerance && (coming is null || coarseness < CoarsestStandIn))
        {
            // A raster on its way stands in only while the one in hand is nearly as sharp, as it is while a picture is zoomed
            // into a little more each frame. One that turns up far larger than its raster would be seen blurred for frames.
            Sharpen(sight, inBackground && coarseness >= CoarsestStandIn);
        }
        else if (shrinks && stillFor == FramesToShrink && ShouldShrink(MathF.Max(sight.Density, densestBefore)))
        {
            Shrink(MathF.Max(MathF.Max(sight.Density, densestBefore) * Headroom, LeastDensity), inBackground);
        }

        var best = Best(sight);
        if (moveToScreen is null || best.Moved)
        {
            return best;
        }

        var moved = moveToScreen(best.Image);
        var onScreen = best with { Image = moved ?? best.Image, Moved = true };
        if (ReferenceEquals(best, whole))
        {
            whole = onScreen;
        }
        else
        {
            detail = onScreen;
        }

        if (moved is not null)
        {
            best.Image.Dispose();
        }

        return onScreen;
    }

    public void Dispose()
    {
        whole.Image.Dispose();
        detail?.Image.Dispose();
        Forget();
    }

    private static bool IsStill(Sight sight, Sight before) =>
        MathF.Abs(sight.Density / before.Density - 1) < Raster.SizeSlack && Vector2.Distance(sight.Origin, before.Origin) < StillPixels;

    private Raster Best(Sight sight)
    {
        var sharp = whole.Density >= sight.Density * Tolerance;
        return !sharp && detail?.Area.Contains(sight.Visible) == true ? detail : whole;
    }

    /// <summary>
    /// Whether a large raster has come to rest so much smaller on screen than its own size that drawing it would need a reduced
    /// copy as well: one made for the size it is seen at weighs a fraction of either.
    /// </summary>
    private bool ShouldShrink(float density) =>
        detail is null && coming is null && whole.Image.Info.BytesSize64 > SmallestToShrink
        && density < whole.Density * Raster.MipmapBelow && whole.Density > LeastDensity;

    private void Shrink(float density, bool inBackground)
    {
        if (inBackground)
        {
            coming = RasteriseInBackground(density, picture.Ink);
        }
        else
        {
            Take(picture.Rasterise(density, picture.Ink));
        }
    }

    private void Sharpen(Sight sight, bool inBackground)
    {
        // While a picture grows it gets more than it needs, so that the next few frames need nothing. A texture has no more than
        // its own pixels to give.
        var (density, area) = picture is Texture ? (1, picture.Ink)
            : sight.Density * Tolerance <= sight.WholeDensity
            ? (MathF.Min(sight.Density * Headroom, sight.WholeDensity), picture.Ink)
            : (sight.Density, sight.Visible.Grown(sight.Visible.Size.Length() * DetailMargin).Cut(picture.Ink));
        if (!inBackground || area.Width * area.Height * density * density <= QuickPixels)
        {
            // What is on its way would now be older than what is in hand.
            Forget();
            Take(picture.Rasterise(density, area));
        }
        else if (area == picture.Ink || stillFor >= FramesToSettle)
        {
            coming = RasteriseInBackground(density, area);
        }
    }

    private void Forget()
    {
        coming?.ContinueWith(task => task.Result.Image.Dispose(), TaskScheduler.Default);
        coming = null;
    }

    private Task<Raster> RasteriseInBackground(float density, Box area) => Task.Run(() => picture.Rasterise(density, area));

    private void Take(Raster raster)
    {
        detail?.Image.Dispose();
        detail = raster.Area == picture.Ink ? null : raster;
        if (detail is null)
        {
            whole.Image.Dispose();
            whole = raster;
        }
    }
}
