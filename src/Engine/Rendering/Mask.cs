namespace CalmClinic.Engine.Rendering;

/// <summary>
/// Ties the sprites and lines that act as one mask (<see cref="Visual.MaskFor"/>) to the visuals that it is meant for
/// (<see cref="Visual.MaskedBy"/>). No other visual is touched by it.
/// </summary>
public sealed class Mask;
