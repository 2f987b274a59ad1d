using SkiaSharp;

namespace CalmClinic.Engine.Rendering;

/// <summary>
/// An off-screen picture of a set of lines and sprites. While the set only grows, or moves as one, only the new parts are
/// drawn, so a frame costs the same after a minute of strokes as after the first.
/// </summary>
internal sealed class InkSheet : IDisposable
{
    // Zooming in further than this shows the sheet's pixels. A light sheet is then drawn again; a heavy one is not worth the stall.
    private const float MostEnlargement = 1.5f;
    private const int HeavyPoints = 200;

    private readonly List<Inked> inked = [];
    private SKSurface? surface;
    private SKImage? snapshot;
    private Box area;
    private float stretchWhenDrawn;

    public long LastUsed { get; set; }

    /// <summary>Brings the sheet up to date, and gives it as a shader in device space.</summary>
    public SKShader Update(DrawPass pass, List<Visual> visuals, Box deviceBounds)
    {
        // The sheet is pinned to its first visual, and goes wherever that goes.
        var fromWorld = inked.Count > 0 ? visuals[0].Owner.Matrix.Inverse * inked[0].ToSheet : default;
        var toDevice = fromWorld.Inverse * pass.ViewToDevice;
        var covers = area.Transformed(toDevice).Grown(1).Contains(deviceBounds.Cut(pass.Viewport));
        var blurred = toDevice.Stretch > stretchWhenDrawn * MostEnlargement && inked.Sum(static item => item.Points) < HeavyPoints;
        if (inked.Count == 0 || !covers || blurred || !OnlyGrew(visuals, fromWorld))
        {
            toDevice = Reset(pass, deviceBounds);
            fromWorld = pass.ViewToDevice * toDevice.Inverse;
        }

        for (var i = 0; i < visuals.Count; i++)
        {
            if (i == inked.Count)
            {
                inked.Add(Inked.Of(visuals[i], fromWorld) with { Points = 0 });
            }

            if (inked[i].Points < Points(visuals[i]))
            {
                Ink(pass, visuals[i], inked[i].ToSheet, inked[i].Points);
                inked[i] = inked[i] with { Points = Points(visuals[i]) };
            }
        }

        snapshot ??= surface!.Snapshot();
        if (Raster.Snapped(toDevice) is { } exact && area.Transformed(exact).Contains(pass.Viewport))
        {
            return snapshot.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Raster.Sampling(exact), exact.ToSkia());
        }

        return snapshot.ToShader(SKShaderTileMode.Decal, SKShaderTileMode.Decal, SkiaBridge.Smooth, toDevice.ToSkia());
    }

    public void Dispose()
    {
        snapshot?.Dispose();
        surface?.Dispose();
    }

    private static int Points(Visual visual) => (visual as Line)?.Count ?? 1;

    private static Colour Paint(Visual visual) => visual.MaskFor is null ? visual.Tint : Colour.White;

    private bool OnlyGrew(List<Visual> visuals, Matrix3x2 fromWorld)
    {
        for (var i = 0; i < inked.Count; i++)
        {
            if (i >= visuals.Count || !inked[i].LooksLike(Inked.Of(visuals[i], fromWorld)))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Clears the sheet and lays it over the viewport and what lies near it; returns its matrix to the device.</summary>
    private Matrix3x2 Reset(DrawPass pass, Box deviceBounds)
    {
        var size = Vector2.Round(pass.Viewport.Size);
        DropSnapshot();
        if (surface is null || area.Size != size)
        {
            surface?.Dispose();
            surface = pass.CreateSurface(SkiaBridge.Rgba((int)size.X, (int)size.Y));
        }

        area = new Box(Vector2.Zero, size);
        surface.Canvas.Clear();
        inked.Clear();

        var wanted = pass.Viewport.Joined(deviceBounds.Cut(pass.Viewport.Grown(size.X)));
        stretchWhenDrawn = MathF.Max(wanted.Width / size.X, wanted.Height / size.Y);
        return Matrix3x2.CreateScale(stretchWhenDrawn) * Matrix3x2.CreateTranslation(wanted.Min);
    }

    private void Ink(DrawPass pass, Visual visual, Matrix3x2 toSheet, int firstPoint)
    {
        DropSnapshot();
        if (visual is Line line)
        {
            // Replacing rather than blending keeps a translucent line even where its segments overlap.
            line.Trace(surface!.Canvas, toSheet, Paint(line), firstPoint, Paint(line).A < 1 ? SKBlendMode.Src : SKBlendMode.SrcOver);
        }
        else if (visual.Shown is var (sprite, toOwner))
        {
            var (raster, toDevice) = pass.RasterOf(sprite, toOwner * toSheet, whole: true);
            DrawPass.DrawRaster(surface!.Canvas, raster, toDevice);
        }
    }

    // Drawing on a surface whose snapshot is still held would copy all of it first.
    private void DropSnapshot()
    {
        snapshot?.Dispose();
        snapshot = null;
    }

    /// <summary>How a visual looked when it was drawn on the sheet, and how many of its points have been.</summary>
    private readonly record struct Inked(
        Visual Visual, Matrix3x2 ToSheet, Colour Paint, (Sprite, Matrix3x2)? Shown, (Vector2, int, int) Shape, int Points)
    {
        private const float PixelsOfSlack = 0.2f;

        public static Inked Of(Visual visual, Matrix3x2 fromWorld) => new(
            visual,
            visual.Owner.Matrix * fromWorld,
            InkSheet.Paint(visual),
            visual.Shown,
            ShapeOf(visual),
            InkSheet.Points(visual));

        public bool LooksLike(Inked now)
        {
            var drift = ToSheet - now.ToSheet;
            return drift.Stretch + drift.Translation.Length() < PixelsOfSlack && this == now with { ToSheet = ToSheet, Points = Points };
        }

        private static (Vector2 Widths, int Version, int TaperLength) ShapeOf(Visual visual)
        {
            if (visual is not Line line)
            {
                return (default, visual.Shown?.Sprite.Picture.Version ?? 0, 0);
            }

            // Each new point changes the width of a tapering line all along it.
            return (new(line.StartWidth, line.EndWidth), line.Edits, line.StartWidth == line.EndWidth ? 0 : line.Count);
        }
    }
}
