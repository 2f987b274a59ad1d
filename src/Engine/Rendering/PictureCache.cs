using SkiaSharp;

namespace CalmClinic.Engine.Rendering;

/// <summary>The rasters of the pictures in use: made when first shown, and released with their scene or when room is needed.</summary>
public sealed class PictureCache : IDisposable
{
    private const int ScreensToKeep = 9;
    private const int FramesInUse = 30;

    private readonly Dictionary<Picture, RasterSet> sets = [];
    private readonly Dictionary<Picture, Sight> wanted = [];
    private long frame;
    private int scene;

    /// <summary>
    /// Lets a large picture that is zoomed into sharpen on another thread, a few frames late, rather than stall the frame.
    /// </summary>
    public bool SharpensInBackground { get; set; }

    /// <summary>
    /// Moves a raster's pixels to wherever the screen draws from, so that they are not held twice, and gives the image to draw
    /// instead; null where it cannot. It is called on the drawing thread, for each raster before it is first drawn.
    /// </summary>
    public Func<SKImage, SKImage?>? MoveToScreen { get; set; }

    public void Dispose() => Clear();

    /// <summary>Lets go of every raster.</summary>
    public void Clear() => Release([.. sets.Keys]);

    /// <summary>Notes that the picture will be drawn, so that <see cref="Prepare"/> can make all missing rasters side by side.</summary>
    internal void Expect(Picture picture, Matrix3x2 toDevice, Box viewport)
    {
        if (sets.TryGetValue(picture, out var set))
        {
            set.LastFrame = frame + 1;
        }
        else if (toDevice.Stretch > wanted.GetValueOrDefault(picture).Density)
        {
            wanted[picture] = Sight.Of(picture, toDevice, viewport);
        }
    }

    /// <summary>Begins a frame.</summary>
    internal void Prepare(Box viewport)
    {
        frame++;
        if (scene != Stage.Loads)
        {
            scene = Stage.Loads;
            Release(UnusedSince(frame));
        }

        if (wanted.Count > 0)
        {
            MakeRoom((long)(viewport.Width * viewport.Height) * 4 * ScreensToKeep);
            RasteriseWanted();
        }
    }

    /// <summary>A raster of what the viewport shows of the picture, or of all of it, and where to draw that raster.</summary>
    internal (Raster Raster, Matrix3x2 ToDevice) Get(
        Picture picture, Matrix3x2 toDevice, Box viewport, bool whole, Shortcuts shortcuts = Shortcuts.All)
    {
        var sight = Sight.Of(picture, toDevice, viewport);
        sight = whole ? sight with { Density = MathF.Min(sight.Density, sight.WholeDensity), Visible = picture.Ink } : sight;
        var set = sets.GetValueOrDefault(picture) ?? (sets[picture] = new RasterSet(picture, sight, frame));
        set.LastFrame = frame;
        var raster = set.Get(sight, frame, SharpensInBackground, MoveToScreen, shortcuts.HasFlag(Shortcuts.ShrunkRasters));
        var rasterToDevice = raster.ToPicture * toDevice;

        // Only at rest: something that drifts would be seen to step from pixel to pixel.
        var snaps = set.IsAtRest(sight) && shortcuts.HasFlag(Shortcuts.KeptRasters);
        return (raster, (snaps ? Raster.Snapped(rasterToDevice) : null) ?? rasterToDevice);
    }

    private List<Picture> UnusedSince(long since) =>
        [.. sets.Where(pair => pair.Value.LastFrame < since).OrderBy(pair => pair.Value.LastFrame).Select(pair => pair.Key)];

    private void MakeRoom(long budget)
    {
        var excess = sets.Values.Sum(set => set.Bytes) - budget;
        foreach (var picture in UnusedSince(frame - FramesInUse).TakeWhile(_ => excess > 0))
        {
            excess -= sets[picture].Bytes;
            Release([picture]);
        }
    }

    private void RasteriseWanted()
    {
        // The largest go first, and each worker takes the next as it becomes free.
        var jobs = wanted.OrderByDescending(job => job.Key.Ink.Width * job.Key.Ink.Height).ToArray();
        var made = new RasterSet[jobs.Length];
        var next = -1;
        wanted.Clear();
        Parallel.For(0, jobs.Length, _ =>
        {
            var job = Interlocked.Increment(ref next);
            made[job] = new RasterSet(jobs[job].Key, jobs[job].Value, frame) { LastFrame = frame };
        });
        for (var i = 0; i < jobs.Length; i++)
        {
            sets[jobs[i].Key] = made[i];
        }
    }

    private void Release(List<Picture> pictures)
    {
        foreach (var picture in pictures)
        {
            sets[picture].Dispose();
            sets.Remove(picture);
        }
    }
}
