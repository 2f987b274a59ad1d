/*
 * Chooses a verb from the command line by matching the shape of its arguments, runs it and turns
 * the outcome into an exit code. The code is 0 for success, 1 when a verb ran but reported a
 * failure, such as a missed budget, and 2 when a request could not be carried out or a route's
 * failure got this far. Other exceptions are not caught and end the program with their trace.
 */
using CalmClinic.Desktop;
using CalmClinic.Workbench;

// Shown when no pattern below fits, so a change to the patterns needs a matching change here.
const string Usage = """
    list                         the routes
    play <prefix> [--seed N] [--seeds COUNT] [--rough] [--sheets DIR] [--frames DIR] [--sound DIR] [--plain DIR [--plain-every N] [--fresh-rasters]]
                                 plays routes; --sheets writes contact sheets, --frames their pictures, --sound a recording;
                                 --plain draws every step as the window would and holds each (or each Nth) against a plain
                                 drawing (with rasters made anew each time, if asked), leaving the pictures of the first
                                 that differs in DIR
    open <route>                 the real window at that level, with a scratch save
    art <area> <DIR>             contact sheets of the area's sprites, and its sounds
    levels <DIR> [<seed>]        deals the water sort's level files
    bench [<prefix>] [--every N] measures routes in the real window against the budget; --every draws only each Nth step
    bench <prefix> --plain DIR   plays routes in the real window and holds what the card drew after each change, and at
                                 every 20th step, against a plain drawing in memory, leaving the pictures of a difference in DIR
    """;

try
{
    // The slice in the bench patterns takes no word or one. Without a word the prefix is empty,
    // and every route's name begins with that. A number that cannot be read fails its pattern, so
    // the usage text appears.
    var succeeded = args switch
    {
        ["list"] => Routes.List(),
        ["play", var prefix, .. var options] => PlayVerb.Run(Routes.Matching(prefix), PlayOptions.Parse(options)),
        ["open", var name] => OpenVerb.Run(Routes.Named(name)),
        ["art", var area, var folder] => ArtVerb.Run(area, folder),
        ["bench", var prefix, "--plain", var folder] => WindowWatch.Run(Routes.Matching(prefix), folder, sampleEvery: 20),
        ["bench", .. { Length: <= 1 } prefix] => BenchVerb.Run(Routes.Matching(prefix.FirstOrDefault("")), stepsPerFrame: 1),
        ["bench", .. { Length: <= 1 } prefix, "--every", var text] when int.TryParse(text, out var steps) && steps > 0 =>
            BenchVerb.Run(Routes.Matching(prefix.FirstOrDefault("")), steps),
        ["levels", var folder] => new LevelsVerb(LevelsVerb.ShippedSeed).Run(folder),
        ["levels", var folder, var text] when int.TryParse(text, out var seed) => new LevelsVerb(seed).Run(folder),
        _ => throw new UsageException(Usage),
    };
    return succeeded ? 0 : 1;
}
catch (Exception fault) when (fault is UsageException or NoDisplayException or RouteFailure)
{
    // Only the message is printed, as these three kinds are meant for the person at the keyboard.
    Console.Error.WriteLine(fault.Message);
    return 2;
}
