namespace CalmClinic.Engine.Rendering;

/// <summary>Rasters of the pictures in use: made when first shown, made again when shown larger, released with their scene.</summary>
public sealed class PictureCache : IDisposable
{
    private const float LeastDensity = 0.3f;
    private const float Tolerance = 0.88f;
    private const float Headroom = 1.35f;
    private const float QuickPixels = 160 * 160;

    private readonly Dictionary<Picture, Entry> entries = [];
    private readonly Dictionary<Picture, float> wanted = [];
    private int scene;

    /// <summary>
    /// Lets a large picture that is being zoomed into sharpen on another thread, a few frames late, rather than stall the frame.
    /// </summary>
    public bool SharpensInBackground { get; set; }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
        {
            entry.Release();
        }

        entries.Clear();
    }

    /// <summary>Notes that the picture will be drawn, so that <see cref="Prepare"/> can make all missing rasters side by side.</summary>
    internal void Expect(Picture picture, float density)
    {
        if (entries.TryGetValue(picture, out var entry))
        {
            entry.Scene = Stage.Loads;
        }
        else
        {
            wanted[picture] = MathF.Max(density, wanted.GetValueOrDefault(picture));
        }
    }

    internal void Prepare()
    {
        if (scene != Stage.Loads)
        {
            scene = Stage.Loads;
            ReleaseWhere(entry => entry.Scene != scene);
        }

        if (wanted.Count > 0)
        {
            RasteriseWanted();
        }
    }

    internal Raster Get(Picture picture, float density)
    {
        if (!entries.TryGetValue(picture, out var entry))
        {
            entries[picture] = entry = new Entry(First(picture, density), picture.Version);
        }
        else if (entry.Version != picture.Version)
        {
            entry.Replace(First(picture, density), picture.Version);
        }
        else if (entry.Sharper is { } sharper)
        {
            if (sharper.IsCompleted)
            {
                entry.Replace(sharper.Result, picture.Version);
            }
        }
        else if (entry.Raster.Density < picture.DensityFor(density) * Tolerance)
        {
            Sharpen(entry, picture, picture.DensityFor(density * Headroom));
        }

        entry.Scene = Stage.Loads;
        return entry.Raster;
    }

    private static Raster First(Picture picture, float density) => picture.Rasterise(picture.DensityFor(MathF.Max(density, LeastDensity)));

    private void Sharpen(Entry entry, Picture picture, float density)
    {
        if (SharpensInBackground && picture.Ink.Width * picture.Ink.Height * density * density > QuickPixels)
        {
            entry.Sharper = Task.Run(() => picture.Rasterise(density));
        }
        else
        {
            entry.Replace(picture.Rasterise(density), picture.Version);
        }
    }

    private void RasteriseWanted()
    {
        var jobs = wanted.OrderByDescending(job => job.Key.Ink.Width * job.Key.Ink.Height).ToArray();
        var rasters = new Raster[jobs.Length];
        var next = -1;
        wanted.Clear();
        Parallel.For(0, jobs.Length, _ =>
        {
            var job = Interlocked.Increment(ref next);
            rasters[job] = First(jobs[job].Key, jobs[job].Value);
        });
        for (var i = 0; i < jobs.Length; i++)
        {
            entries[jobs[i].Key] = new Entry(rasters[i], jobs[i].Key.Version) { Scene = scene };
        }
    }

    private void ReleaseWhere(Func<Entry, bool> unused)
    {
        foreach (var (picture, entry) in entries.Where(pair => unused(pair.Value)).ToList())
        {
            entry.Release();
            entries.Remove(picture);
        }
    }

    private sealed class Entry(Raster raster, int version)
    {
        public Raster Raster { get; private set; } = raster;
        public int Version { get; private set; } = version;
        public int Scene { get; set; }
        public Task<Raster>? Sharper { get; set; }

        public void Replace(Raster better, int newVersion)
        {
            Raster.Image.Dispose();
            (Raster, Version, Sharper) = (better, newVersion, null);
        }

        public void Release()
        {
            Raster.Image.Dispose();
            Sharper?.ContinueWith(task => task.Result.Image.Dispose(), TaskScheduler.Default);
        }
    }
}
