/*
 * Checks the window's pictures against those of a second renderer while routes play. After each
 * step a digest of the scene tells whether something changed, and that decides whether the
 * window's picture is read back and compared. The first difference throws a RouteFailure out of
 * Step, which ends that route; Run catches it, prints it and goes on to the next. The window is
 * shared by the routes, while each watch owns its renderer and buffers.
 */
using CalmClinic.Desktop;
using SkiaSharp;

namespace CalmClinic.Workbench;

/// <summary>
/// Plays routes in the real window, and holds what the graphics card drew, with every shortcut and the card's own cache, against
/// a plain drawing in memory: in the first steps after each change that a shortcut depends on, and at a sample in between.
/// </summary>
internal sealed class WindowWatch(GameWindow window, string route, string folder, int sampleEvery) : Onlooker, IDisposable
{
    /// <summary>
    /// Both pictures use this one size and pixel layout, so that they can be compared directly.
    /// </summary>
    private static readonly SKImageInfo Format = new(Screen.Width, Screen.Height, SKColorType.Rgba8888, SKAlphaType.Premul);

    private readonly SceneDigest digest = new();
    private readonly Renderer plain = new(shortcuts: Shortcuts.KeptRasters);
    private readonly SKSurface plainSurface = SKSurface.Create(Format);
    private readonly SKBitmap shownPixels = new(Format);
    private string chapter = "start";
    private int sinceChange = int.MaxValue;

    public int Compared { get; private set; }

    public static bool Run(List<Route> routes, string folder, int sampleEvery)
    {
        using var window = new GameWindow(new ConsoleLog(), measuring: true);
        Rehearsal.Start().Wait();
        // ToList makes the remaining routes play even after one has failed.
        return routes.Select(route =>
        {
            using var watch = new WindowWatch(window, route.Name, folder, sampleEvery);
            try
            {
                route.Run(onlooker: watch);
                Console.WriteLine($"ok      {route.Name}: the window drew as plainly in {watch.Compared} of its steps");
                return true;
            }
            catch (RouteFailure failure)
            {
                Console.WriteLine($"FAILED  {route.Name}: {failure.Message}");
                return false;
            }
        }).ToList().TrueForAll(passed => passed);
    }

    public override void GameStarting(World world) => window.Attach(world);

    public override void Chapter(string label) => chapter = label;

    public override void Step(World world)
    {
        world.Step();
        digest.Take();
        // The count is 0 on the step that changes, so that step is itself the first of the
        // StepsAfterChange steps compared.
        sinceChange = digest.Changed ? 0 : sinceChange + 1;
        var compares = sinceChange < ShortcutWatch.StepsAfterChange || world.Steps % sampleEvery == 0;
        window.TakeEvents(null);
        // The window draws on uncompared steps too, so what it keeps between frames develops as in
        // play. Only the reading back is left out.
        using var shown = window.Draw(readBack: compares);
        if (shown is null)
        {
            return;
        }

        Compared++;
        shown.ReadPixels(Format, shownPixels.GetPixels(), shownPixels.RowBytes);
        plain.DrawScreen(plainSurface.Canvas, Screen.Area);
        // These are views of buffers that the next compared step overwrites, so a difference has
        // to be described before then.
        using var plainPixels = plainSurface.PeekPixels();
        using var shownPixmap = shownPixels.PeekPixels();
        if (ShortcutDifference.Between(shownPixmap, plainPixels) is { } difference)
        {
            throw new RouteFailure(ShortcutWatch.Describe(difference, folder, route, world.Steps, chapter));
        }
    }

    /// <summary>
    /// The window is left alone, because Run owns it and the next route still needs it.
    /// </summary>
    public void Dispose()
    {
        plain.Dispose();
        plainSurface.Dispose();
        shownPixels.Dispose();
    }
}
