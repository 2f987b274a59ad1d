using CalmClinic.Game.Face.Gluing;

namespace CalmClinic.Game.Face.Injuries;

/// <summary>Ends the face's wounds.</summary>
public class FaceInjuryRepairGlueFadingComplete : GlueFadingComplete;
