/*
 * Turns each entry of RouteTable into a test case by name and runs it twice, once plain and once
 * rough.
 */
namespace CalmClinic.Game.Tests;

/// <summary>Plays every route to its end. The runs are spread over four classes so that they go side by side.</summary>
public static class RouteTests
{
    /// <summary>
    /// The prefix "tour/" parts the names in two, so a route falls under either Levels or Tours.
    /// </summary>
    public static TheoryData<string> Names(bool tours) =>
        [.. RouteTable.All.Select(route => route.Name).Where(name => name.StartsWith("tour/", StringComparison.Ordinal) == tours)];

    /// <summary>
    /// Single throws if a name is missing or used twice. The fixed seed makes a run repeatable.
    /// </summary>
    private static void Play(string name, bool rough) => RouteTable.All.Single(route => route.Name == name).Run(seed: 1, rough);

    /// <summary>
    /// Abstract, so the cases run only through the sealed classes below, which set rough.
    /// </summary>
    public abstract class Levels(bool rough)
    {
        [Theory]
        [MemberData(nameof(Names), false, MemberType = typeof(RouteTests))]
        public void RouteFinishes(string name) => Play(name, rough);
    }

    public abstract class Tours(bool rough)
    {
        [Theory]
        [MemberData(nameof(Names), true, MemberType = typeof(RouteTests))]
        public void TourFinishes(string name) => Play(name, rough);
    }

    public sealed class PlainLevels() : Levels(rough: false);

    public sealed class RoughLevels() : Levels(rough: true);

    public sealed class PlainTours() : Tours(rough: false);

    public sealed class RoughTours() : Tours(rough: true);
}
