namespace CalmClinic.Workbench;

/// <summary>Picks routes by name.</summary>
internal static class Routes
{
    public static bool List()
    {
        Console.WriteLine(string.Join(Environment.NewLine, RouteTable.All.Select(route => route.Name)));
        return true;
    }

    /// <summary>The route of exactly that name, or else the first that begins so.</summary>
    public static Route Named(string name) => RouteTable.All.FirstOrDefault(route => route.Name == name) ?? Matching(name)[0];

    public static List<Route> Matching(string prefix) =>
        RouteTable.All.Where(route => route.Name.StartsWith(prefix, StringComparison.Ordinal)).ToList() is [_, ..] found
            ? found
            : throw new UsageException($"No route begins with \"{prefix}\".");
}
