/*
 * Plays each route with each seed in parallel and reports whether all of them passed. Play first
 * runs the route with a Diary to get the verdict, then runs it again for each kind of output asked
 * for: pictures, plain comparison, sound. This relies on a run being repeatable from its route,
 * seed and roughness. Attempt turns exceptions into values, so that one failed run does not end
 * the others.
 */
using System.Diagnostics;

namespace CalmClinic.Workbench;

/// <summary>Plays routes without a window, side by side, and prints a line for each run.</summary>
internal static class PlayVerb
{
    public static bool Run(List<Route> routes, PlayOptions options)
    {
        // With Seed 5 and Seeds 3, each route is played with the seeds 5, 6 and 7.
        var runs = routes.SelectMany(_ => Enumerable.Range(options.Seed, options.Seeds), (route, seed) => (Route: route, Seed: seed));
        // Lines come out in the order of the routes, each as soon as it and those before it are
        // done.
        var results = runs.AsParallel().AsOrdered().WithMergeOptions(ParallelMergeOptions.NotBuffered)
            .Select(run => Play(run.Route, run.Seed, options));
        var allPassed = true;
        foreach (var (passed, line) in results)
        {
            Console.WriteLine(line);
            allPassed &= passed;
        }

        return allPassed;
    }

    private static (bool Passed, string Line) Play(Route route, int seed, PlayOptions options)
    {
        var (clock, diary) = (Stopwatch.StartNew(), new Diary());
        var fault = Attempt(route, seed, options.Rough, diary);
        var title = $"{route.Name} (seed {seed}{(options.Rough ? ", rough" : "")})";
        // The clock is read here, so the time covers the first run only. A route's own failure
        // shows just its message, and any other exception its full text with the stack trace.
        var line = fault is null
            ? $"ok      {title}: {diary.Steps * Clock.Step:0} s of play in {clock.Elapsed.TotalSeconds:0.0} s"
            : $"FAILED  {title}: {(fault is RouteFailure ? fault.Message : fault)}";

        // A slash in the name would otherwise be read as a folder.
        var fileName = route.Name.Replace('/', '-');
        if ((options.Sheets ?? options.Frames) is not null)
        {
            // A run repeats exactly, so the second knows where each chapter's middle and end will fall.
            using var photographer = new Photographer(diary.Moments());
            // The result is dropped because the first run has already decided it. A failing route
            // still yields the pictures up to its failure.
            Attempt(route, seed, options.Rough, photographer);
            line += photographer.Save(fileName, options.Sheets, options.Frames);
        }

        if (options.Plain is not null && fault is null)
        {
            using var watch = new ShortcutWatch(
                route.Name, options.Plain, options.FreshRasters, Screen.Width / options.PlainScale, Screen.Height / options.PlainScale)
            {
                EveryStep = !options.Sparse,
                SampleEvery = options.PlainEvery,
            };
            var watched = Stopwatch.StartNew();
            // Unlike the other repeats, this one can turn a passed run into a failed one.
            fault = Attempt(route, seed, options.Rough, watch);
            line = fault is null
                ? $"{line}; as plainly drawn in {watch.Compared} of its steps ({watched.Elapsed.TotalSeconds:0} s)"
                : $"FAILED  {title}: {(fault is RouteFailure ? fault.Message : fault)}";
        }

        if (options.Sound is not null)
        {
            var recorder = new Recorder();
            Attempt(route, seed, options.Rough, recorder);
            line += recorder.Save(fileName, options.Sound);
        }

        return (fault is null, line);
    }

    private static Exception? Attempt(Route route, int seed, bool rough, Onlooker onlooker)
    {
        try
        {
            route.Run(seed, rough, onlooker);
            return null;
        }
        catch (Exception fault)
        {
            return fault;
        }
    }
}
