namespace CalmClinic.Workbench;

/// <summary>Picks routes by name.</summary>
internal static class Routes
{
    public static bool List()
    {
        Console.WriteLine(string.Join(Environment.NewLine, RouteTable.All.Select(route => route.Name)));
        return true;
    }

    public static List<Route> Matching(string prefix) =>
        RouteTable.All.Where(route => route.Name.StartsWith(prefix, StringComparison.Ordinal)).ToList() is [_, ..] found
            ? found
            : throw new UsageException($"No route begins with \"{prefix}\".");
}
