namespace CalmClinic.Game.WaterSort.Puzzles;

/// <summary>A run of one colour, and its length in units.</summary>
public readonly record struct LiquidData(int groupId, float value);
