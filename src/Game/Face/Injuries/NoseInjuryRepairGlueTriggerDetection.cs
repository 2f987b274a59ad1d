/*
 * Lets the tube's touch glue the nose's one spot without the looped tube sound; the single clip
 * pair serves only counter 0.
 */
using CalmClinic.Game.Face.Gluing;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.Injuries;

/// <summary>The nose's wound, waiting for glue.</summary>
public sealed class NoseInjuryRepairGlueTriggerDetection() : GlueTrigger(gameManager.Glue.NoseInjury, _animationName, silent: true)
{
    public static IReadOnlyList<GlueStates> _animationName { get; } = [new("Face_Glue_Animation_1", "Nose_Injury_RepairGlue_Animation")];
}
