using CalmClinic.Game.Face.Washing;

namespace CalmClinic.Game.Face.DirtyHair.HairWash;

/// <summary>Counts what the hair shower has covered.</summary>
public sealed class HairShowerActivityCompleteCheck : ShowerActivityCompleteCheck;
