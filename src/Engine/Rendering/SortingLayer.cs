namespace CalmClinic.Engine.Rendering;

/// <summary>A band of the drawing order; higher ranks draw in front. An area adds its own between these.</summary>
/// <param name="Name">For people.</param>
/// <param name="Rank">From -2000 to 2000.</param>
/// <param name="Captured">Whether camera captures include it.</param>
public sealed record SortingLayer(string Name, int Rank, bool Captured = true)
{
    public static SortingLayer Background { get; } = new("Background", -100);
    public static SortingLayer Default { get; } = new("Default", 0);
    public static SortingLayer Tools { get; } = new("Tools", 500, Captured: false);
    public static SortingLayer Effects { get; } = new("Effects", 700, Captured: false);
    public static SortingLayer Hints { get; } = new("Hints", 900, Captured: false);
}
