namespace CalmClinic.Game.WaterSort.Bottles;

/// <summary>One bottle of an undo snapshot: each segment's colour and amount, bottom first.</summary>
public sealed record levelCol(IReadOnlyList<int> colorValues, IReadOnlyList<float> liquidFillValue);
