namespace CalmClinic.Game.Tests;

/// <summary>Plays every route to its end. The two kinds of run are separate classes so that they run side by side.</summary>
public abstract class RouteTests(bool rough)
{
    public static TheoryData<string> Names => [.. RouteTable.All.Select(route => route.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void RouteFinishes(string name) => RouteTable.All.Single(route => route.Name == name).Run(seed: 1, rough);

    public sealed class Plain() : RouteTests(rough: false);

    public sealed class Rough() : RouteTests(rough: true);
}
