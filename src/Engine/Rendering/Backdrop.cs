using SkiaSharp;

namespace CalmClinic.Engine.Rendering;

/// <summary>
/// The plain visuals at the back of the screen (pictures, rectangles and text), once they have looked the same for a few frames,
/// kept as one picture. A frame then fills a single layer for all of them: a software rasteriser pays for every layer in full,
/// even where it is clear.
/// </summary>
internal sealed class Backdrop : IDisposable
{
    private const int FramesToSettle = 3;
    private const int LeastLayers = 2;

    private List<Look> before = [];
    private Setting settingBefore;
    private int steadyFor;
    private int steadyLayers;
    private SKSurface? surface;
    private (int Width, int Height) size;
    private SKImage? picture;
    private Setting pictured;
    private int layers;

    // The looks that the picture was drawn from: it stands for those and for nothing else.
    private readonly List<Look> drawnFrom = [];

    /// <summary>This frame's plain visuals from the back, in drawing order: the caller fills it before <see cref="Use"/>.</summary>
    public List<Look> Looks { get; private set; } = [];

    /// <summary>The frame the picture was last put on the canvas in.</summary>
    public long LastUsed { get; private set; }

    /// <summary>
    /// Puts the picture on the canvas while it still shows the first visuals, drawing it again with <paramref name="drawOn"/>
    /// once a longer run of them has settled; returns how many visuals it stood for.
    /// </summary>
    public int Use(DrawPass pass, Colour clear, long frame, Action<SKCanvas, int> drawOn)
    {
        var setting = new Setting(clear, pass.Viewport);
        var same = setting == settingBefore ? Same(Looks, before) : 0;

        // The run that has stayed the same in each of the last frames.
        (steadyFor, steadyLayers) = same < LeastLayers ? (0, 0) : (steadyFor + 1, steadyFor == 0 ? same : Math.Min(steadyLayers, same));
        var settled = steadyFor >= FramesToSettle;
        var fresh = picture is not null && setting == pictured && Same(Looks, drawnFrom) >= layers;
        var used = 0;
        if (settled && (!fresh || steadyLayers > layers))
        {
            Redraw(pass, setting, steadyLayers, drawOn);
            drawnFrom.Clear();
            for (var i = 0; i < layers; i++)
            {
                drawnFrom.Add(Looks[i]);
            }

            steadyFor = 0;
            used = layers;
        }
        else if (fresh)
        {
            used = layers;
        }

        (before, Looks, settingBefore) = (Looks, before, setting);
        Looks.Clear();
        if (used == 0)
        {
            return 0;
        }

        pass.Canvas.ResetMatrix();
        pass.Canvas.DrawImage(picture, 0, 0, new SKSamplingOptions(SKFilterMode.Nearest), pass.Replacing());
        LastUsed = frame;
        return used;
    }

    /// <summary>Lets go of the picture, until visuals settle again.</summary>
    public void Release()
    {
        picture?.Dispose();
        surface?.Dispose();
        (picture, surface, size) = (null, null, default);
        drawnFrom.Clear();
    }

    public void Dispose() => Release();

    private static int Same(List<Look> now, List<Look> then)
    {
        var count = 0;
        while (count < now.Count && count < then.Count && now[count] == then[count])
        {
            count++;
        }

        return count;
    }

    private void Redraw(DrawPass pass, Setting setting, int count, Action<SKCanvas, int> drawOn)
    {
        picture?.Dispose();

        // As large as the canvas up to the viewport's far corner, so that its pixels are the canvas's own.
        var wanted = ((int)MathF.Ceiling(setting.Viewport.Max.X), (int)MathF.Ceiling(setting.Viewport.Max.Y));
        if (surface is null || size != wanted)
        {
            surface?.Dispose();
            (surface, size) = (pass.CreateSurface(SkiaBridge.Rgba(wanted.Item1, wanted.Item2)), wanted);
        }

        var canvas = surface.Canvas;
        canvas.Clear(setting.Clear.ToSkia());
        canvas.Save();
        canvas.ClipRect(setting.Viewport.ToSkia());
        drawOn(canvas, count);
        canvas.RestoreToCount(1);
        picture = surface.Snapshot();
        (pictured, layers) = (setting, count);
    }

    /// <summary>
    /// How a visual was drawn: its edition, its raster if it was on screen, its object's matrix to the device, the windows that
    /// clipped it, and its colour.
    /// </summary>
    public readonly record struct Look(Visual Visual, int Edition, SKImage? Raster, Matrix3x2 ToDevice, Box Windows, Colour Colour);

    private readonly record struct Setting(Colour Clear, Box Viewport);
}
