using CalmClinic.Desktop;
using CalmClinic.Workbench;

const string Usage = """
    list                         the routes
    play <prefix> [--seed N] [--seeds COUNT] [--rough] [--sheets DIR] [--frames DIR]
                                 plays routes; --sheets writes contact sheets, --frames their pictures at full size
    open <route>                 the real window at that level, with a scratch save
    art <area> <DIR>             contact sheets of the area's sprites, and its sounds
    bench [<prefix>]             measures routes in the real window against the budget
    """;

try
{
    var succeeded = args switch
    {
        ["list"] => Routes.List(),
        ["play", var prefix, .. var options] => PlayVerb.Run(Routes.Matching(prefix), PlayOptions.Parse(options)),
        ["open", var name] => OpenVerb.Run(Routes.Matching(name)[0]),
        ["art", var area, var folder] => ArtVerb.Run(area, folder),
        ["bench", .. { Length: <= 1 } prefix] => BenchVerb.Run(Routes.Matching(prefix.FirstOrDefault(""))),
        _ => throw new UsageException(Usage),
    };
    return succeeded ? 0 : 1;
}
catch (Exception fault) when (fault is UsageException or NoDisplayException or RouteFailure)
{
    Console.Error.WriteLine(fault.Message);
    return 2;
}
