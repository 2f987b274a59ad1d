namespace CalmClinic.Game.WaterSort.Puzzles;

/// <summary>The groups of levels. A fourth group has the value 3 and no name.</summary>
public enum GameMode
{
    Easy,
    Normal,
    Hard,
}
