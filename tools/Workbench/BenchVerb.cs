/*
 * Measures how long steps, frames and scene loads take, and how much memory they use, while routes
 * play in one shared window. Run waits for the rehearsal, then gives each route its own BenchVerb,
 * which the route calls back as it plays. Step does the measuring and sorts each result into a
 * Samples list; Report compares those lists with the budget and prints the verdict. A step belongs
 * either to a load or to ordinary play, never to both.
 */
using System.Diagnostics;
using CalmClinic.Desktop;

namespace CalmClinic.Workbench;

/// <summary>Plays routes in the real window, as fast as it can draw them, and holds the figures against the budget.</summary>
internal sealed class BenchVerb(GameWindow window, int stepsPerFrame) : Onlooker
{
    /// <summary>
    /// The limits are strict: a p95 of exactly 12 ms misses the frame budget. Steps, frames and
    /// bytes are judged by their p95, loads and memory by their worst.
    /// </summary>
    private const double StepBudget = 1;
    private const double FrameBudget = 12;
    private const double BytesBudget = 1024;
    private const double LoadBudget = 500;
    private const double MegabytesBudget = 450;

    private readonly Samples steps = new();
    private readonly Samples frames = new();
    private readonly Samples dragFrames = new();
    private readonly Samples bytes = new();
    private readonly Samples loads = new();
    private readonly Samples megabytes = new();
    private readonly Dictionary<string, int> slowFrames = [];
    private string chapter = "start";
    /// <summary>
    /// The milliseconds spent so far on a load in progress, or null outside one. It starts at 0
    /// rather than null, so a run's opening steps count as a load.
    /// </summary>
    private double? loading = 0;
    private double? megabytesOnArrival;

    private static double Resident => Environment.WorkingSet / 1e6;

    public static bool Run(List<Route> routes, int stepsPerFrame)
    {
        using var window = new GameWindow(new ConsoleLog(), measuring: true);

        // A player watches the title meanwhile; a route would be past it in no time.
        var start = Stopwatch.GetTimestamp();
        Rehearsal.Start().Wait();
        Console.WriteLine($"The rehearsal of every scene took {Stopwatch.GetElapsedTime(start).TotalMilliseconds:0} ms.");
        Console.WriteLine("Times are ms, as median/p95/worst. Strokes: the median frame in the first and in the last tenth of dragging.");
        Console.WriteLine("Bytes are a step's, as median/p95. Memory: on arrival at the level and at the end.");
        // ToList makes every route run before the verdict; testing the lazy query directly would
        // stop at the first route that misses.
        return routes.Select(route =>
        {
            var bench = new BenchVerb(window, stepsPerFrame);
            route.Run(onlooker: bench);
            return bench.Report(route.Name);
        }).ToList().TrueForAll(met => met);
    }

    public override void GameStarting(World world) => window.Attach(world);

    public override void Chapter(string label) => chapter = label;

    /// <summary>
    /// Only the first arrival counts; later ones leave the figure alone.
    /// </summary>
    public override void Arrived(World world) => megabytesOnArrival ??= Resident;

    public override void Step(World world)
    {
        // The clock is read last here and first after the step, so that reading the other counters
        // is not timed.
        var (scene, allocated, start) = (Stage.Loads, GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        world.Step();
        var stepped = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

        // As in the window, a load lasts from the step that builds the scene until the picture after its first frame.
        if (scene != Stage.Loads)
        {
            // Nothing is drawn yet. If this step takes 80 ms, the next one 1 ms and its picture 20
            // ms, they are recorded together as one load of 101 ms.
            loading = (loading ?? 0) + stepped;
            return;
        }

        if (loading is { } built)
        {
            // The very first picture also pays for starting GL, and belongs to the start-up time that the game itself logs.
            var taken = built + stepped + Draw();
            // The window outlives a route, so only its very first picture is left out. It goes in
            // as 0, which cannot raise the worst load.
            loads.Add(window.FramesDrawn > 1 ? taken : 0);
            loading = null;
            return;
        }

        steps.Add(stepped);
        bytes.Add(allocated);
        if (world.Steps % stepsPerFrame == 0)
        {
            var drawn = Draw();
            frames.Add(drawn);
            slowFrames[chapter] = slowFrames.GetValueOrDefault(chapter) + (drawn < FrameBudget ? 0 : 1);
            if (Pointer.Held)
            {
                dragFrames.Add(drawn);
            }
        }

        // Memory is sampled once per second of play, not per frame.
        if (world.Steps % Clock.StepsPerSecond == 0)
        {
            megabytes.Add(Resident);
        }
    }

    /// <summary>
    /// Handling the window's waiting events is part of the measured frame time.
    /// </summary>
    private double Draw()
    {
        var start = Stopwatch.GetTimestamp();
        window.TakeEvents(null);
        window.Draw();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private bool Report(string name)
    {
        (string Name, bool Met)[] budget =
        [
            ("step", steps.P95 < StepBudget),
            ("frame", frames.P95 < FrameBudget),
            ("bytes", bytes.P95 < BytesBudget),
            ("load", loads.Worst < LoadBudget),
            ("memory", megabytes.Worst < MegabytesBudget),
        ];
        var missed = budget.Where(item => !item.Met).Select(item => item.Name).ToList();
        Console.WriteLine(
            $"{name,-20} step {steps:0.00}  frame {frames:0.0}  strokes {dragFrames.Tenth(0).Median:0.0}>{dragFrames.Tenth(9).Median:0.0}"
            + $"  bytes {bytes.Median:0}/{bytes.P95:0}  load {loads.Worst:0}"
            + $"  memory {megabytesOnArrival:0}>{Resident:0}, peak {megabytes.Worst:0} MB"
            + (missed.Count == 0 ? "  ok" : $"  MISSED {string.Join(", ", missed)}"));
        if (missed.Contains("frame"))
        {
            var slowest = slowFrames.OrderByDescending(pair => pair.Value).Take(5).Select(pair => $"{pair.Value} in \"{pair.Key}\"");
            Console.WriteLine($"{"",-20} slow frames: {string.Join(", ", slowest)}");
        }

        return missed.Count == 0;
    }
}
