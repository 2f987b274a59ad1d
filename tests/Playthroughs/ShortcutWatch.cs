namespace CalmClinic.Playthroughs;

/// <summary>
/// Holds the drawing of a run against a plain drawing of the same steps: each of the first steps after anything that a shortcut
/// depends on has changed, and every <see cref="SampleEvery"/>th step in between. The first step that differs fails the run,
/// naming the step and the chapter, and leaves both pictures and their difference in the folder.
/// </summary>
public sealed class ShortcutWatch : Onlooker, IDisposable
{
    /// <summary>How many steps after a change are all held against the plain drawing.</summary>
    public const int StepsAfterChange = 6;

    private readonly string route;
    private readonly string folder;
    private readonly ShortcutCheck check;
    private string chapter = "start";
    private long steps;
    private int sinceChange = int.MaxValue;

    /// <param name="route">The route's name, for the message and the pictures.</param>
    /// <param name="folder">Where the pictures of a difference go.</param>
    /// <param name="freshRasters">Has the plain drawing make every raster anew for every step it draws, which is slower by far.</param>
    /// <param name="onlyScenesAndCamera">Counts only a new scene or a camera move as a change, for a long run.</param>
    public ShortcutWatch(
        string route,
        string folder,
        bool freshRasters = false,
        int width = Screen.Width,
        int height = Screen.Height,
        bool onlyScenesAndCamera = false)
    {
        (this.route, this.folder) = (route, folder);
        check = new(width, height, freshRasters ? Shortcuts.None : Shortcuts.KeptRasters, visuals: !onlyScenesAndCamera);
    }

    /// <summary>
    /// Draws every step with the shortcuts, as the window does, rather than only the steps held against the plain drawing. Those
    /// are then drawn as if the window showed a frame now and then.
    /// </summary>
    public bool EveryStep { get; init; }

    public int SampleEvery { get; init; } = 20;

    /// <summary>How many steps were held against the plain drawing.</summary>
    public int Compared { get; private set; }

    public override void Chapter(string label) => chapter = label;

    public override void Step(World world)
    {
        world.Step();
        steps++;
        check.Look();
        sinceChange = check.Changed ? 0 : sinceChange + 1;
        var compares = sinceChange < StepsAfterChange || steps % SampleEvery == 0;
        if (compares || EveryStep)
        {
            check.Draw();
        }

        if (!compares)
        {
            return;
        }

        Compared++;
        if (check.Compare() is { } difference)
        {
            throw new RouteFailure(Describe(difference, folder, route, steps, chapter));
        }
    }

    public void Dispose() => check.Dispose();

    /// <summary>Writes the pictures of a difference into the folder, and says where the run was and where to look.</summary>
    public static string Describe(ShortcutDifference difference, string folder, string route, long steps, string chapter)
    {
        Directory.CreateDirectory(folder);
        var name = $"{route.Replace('/', '-')}-step-{steps}";
        var pictures = new[] { ("quick", difference.Quick), ("plain", difference.Plain), ("difference", difference.Difference) };
        var written = new List<string>();
        foreach (var (kind, picture) in pictures)
        {
            written.Add(Path.Combine(folder, $"{name}-{kind}.png"));
            File.WriteAllBytes(written[^1], picture.ToPng());
        }

        var area = difference.Area;
        return $"{route}, step {steps} ({steps * Clock.Step:0.00} s), at \"{chapter}\", in {Stage.Name}: the quick drawing differs from "
            + $"the plain one in {difference.Pixels} pixels, between ({area.Min.X:0}, {area.Min.Y:0}) and ({area.Max.X:0}, {area.Max.Y:0}) "
            + $"from the top left; see {string.Join(", ", written)}";
    }
}
