namespace CalmClinic.Game.Face.Injuries;

/// <summary>Ends the nose's wound.</summary>
public sealed class NoseInjuryRepairGlueFadingComplete : FaceInjuryRepairGlueFadingComplete;
