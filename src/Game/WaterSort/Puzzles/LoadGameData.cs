namespace CalmClinic.Game.WaterSort.Puzzles;

/// <summary>The level that the next board is built from.</summary>
public sealed record LoadGameData(GameMode GameMode, Level Level);
