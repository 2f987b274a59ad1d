using SkiaSharp;

namespace CalmClinic.Engine.Rendering;

/// <summary>
/// An off-screen picture of a set of lines and sprites, fixed in the world. While the set only grows, only the new parts are
/// drawn, so a frame costs the same after a minute of strokes as after the first.
/// </summary>
internal sealed class InkSheet : IDisposable
{
    // Zooming in further than this since the sheet was drawn would show its pixels.
    private const float MostEnlargement = 1.5f;

    private readonly List<Inked> inked = [];
    private SKSurface? surface;
    private SKImage? snapshot;
    private Matrix3x2 fromWorld;
    private Box area;

    public long LastUsed { get; set; }

    /// <summary>Brings the sheet up to date, and gives it as a shader in device space.</summary>
    public SKShader Update(DrawPass pass, List<Visual> visuals, Matrix3x2 worldToDevice, Box deviceBounds)
    {
        var toDevice = fromWorld.Inverse * worldToDevice;
        var covers = area.Transformed(toDevice).Grown(1).Contains(deviceBounds.Cut(pass.Viewport));
        if (surface is null || !covers || toDevice.Stretch > MostEnlargement || !OnlyGrew(visuals))
        {
            Reset(pass, worldToDevice);
            toDevice = fromWorld.Inverse * worldToDevice;
        }

        for (var i = 0; i < visuals.Count; i++)
        {
            var done = i < inked.Count ? inked[i].Points : 0;
            if (done < Points(visuals[i]))
            {
                Ink(pass, visuals[i], done);
            }

            if (i == inked.Count)
            {
                inked.Add(default);
            }

            inked[i] = Inked.Of(visuals[i]);
        }

        snapshot ??= surface!.Snapshot();
        return snapshot.ToShader(SKShaderTileMode.Decal, SKShaderTileMode.Decal, SkiaBridge.Smooth, toDevice.ToSkia());
    }

    public void Dispose()
    {
        snapshot?.Dispose();
        surface?.Dispose();
    }

    private static int Points(Visual visual) => (visual as Line)?.Count ?? 1;

    private static Colour Paint(Visual visual) => visual.MaskFor is null ? visual.Tint : Colour.White;

    private bool OnlyGrew(List<Visual> visuals)
    {
        for (var i = 0; i < inked.Count; i++)
        {
            if (i >= visuals.Count || (inked[i].Points > 0 && inked[i] != Inked.Of(visuals[i]) with { Points = inked[i].Points }))
            {
                return false;
            }
        }

        return true;
    }

    private void Reset(DrawPass pass, Matrix3x2 worldToDevice)
    {
        var size = Vector2.Round(pass.Viewport.Size);
        DropSnapshot();
        if (surface is null || area.Size != size)
        {
            surface?.Dispose();
            surface = pass.CreateSurface(SkiaBridge.Rgba((int)size.X, (int)size.Y));
        }

        area = new Box(Vector2.Zero, size);
        fromWorld = worldToDevice * Matrix3x2.CreateTranslation(-pass.Viewport.Min);
        surface.Canvas.Clear();
        inked.Clear();
    }

    private void Ink(DrawPass pass, Visual visual, int firstPoint)
    {
        DropSnapshot();
        var toSheet = visual.Owner.Matrix * fromWorld;
        if (visual is Line line)
        {
            // Replacing rather than blending keeps a translucent line even where its segments overlap.
            line.Trace(surface!.Canvas, toSheet, Paint(line), firstPoint, Paint(line).A < 1 ? SKBlendMode.Src : SKBlendMode.SrcOver);
        }
        else if (visual.Shown is var (sprite, toOwner))
        {
            var (raster, toDevice) = pass.RasterOf(sprite, toOwner * toSheet);
            surface!.Canvas.SetMatrix(toDevice);
            surface.Canvas.DrawImage(raster.Image, 0, 0, Raster.Sampling(toDevice));
        }
    }

    // Drawing on a surface whose snapshot is still held would copy all of it first.
    private void DropSnapshot()
    {
        snapshot?.Dispose();
        snapshot = null;
    }

    private readonly record struct Inked(Visual Visual, Matrix3x2 Matrix, Colour Paint, Sprite? Sprite, Vector4 Shape, int Points)
    {
        public static Inked Of(Visual visual) => new(
            visual,
            (visual.Shown?.ToOwner ?? Matrix3x2.Identity) * visual.Owner.Matrix,
            InkSheet.Paint(visual),
            visual.Shown?.Sprite,
            visual is Line line
                ? new(line.StartWidth, line.EndWidth, line.Edits, line.StartWidth == line.EndWidth ? 0 : line.Count)
                : new(visual.Shown?.Sprite.Picture.Version ?? 0),
            InkSheet.Points(visual));
    }
}
