namespace CalmClinic.Game.WaterSort.Panels;

/// <summary>A piece of interface with its two places: on screen and off it.</summary>
public sealed record Slide(SceneObject Item, Vector2 Open, Vector2 Closed);
