namespace CalmClinic.Game.Makeover.Pedicure;

/// <summary>The drawing order among the nails, into which a tool slips to get under one.</summary>
public static class NailSorting
{
    public const int Tray = 1;
    public const int Broken = 4;
    public const int Overgrown = 8;

    public static SortingLayer Layer { get; } = new("Nails", 100);

    public static void SlipUnder(this SceneObject tool, SceneObject nail) => tool.On(Layer, nail.Order.GetValueOrDefault() - 1);
}
