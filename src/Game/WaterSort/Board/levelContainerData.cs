namespace CalmClinic.Game.WaterSort.Board;

/// <summary>The undo snapshots of a board, oldest first.</summary>
public sealed class levelContainerData
{
    public List<Levels> levels { get; } = [];
}
