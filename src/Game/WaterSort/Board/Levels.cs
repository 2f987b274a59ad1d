using CalmClinic.Game.WaterSort.Bottles;

namespace CalmClinic.Game.WaterSort.Board;

/// <summary>An undo snapshot: every bottle of the board, in layout order.</summary>
public sealed record Levels(int no, IReadOnlyList<levelCol> map);
