/*
 * Lets the tube's touch glue the face wound at the chain's counter.
 */
using CalmClinic.Game.Face.Gluing;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.Injuries;

/// <summary>A wound, waiting for glue.</summary>
public sealed class FaceInjuryRepairGlueTriggerDetection() : GlueTrigger(gameManager.Glue.Injury, _animationName)
{
    /// <summary>
    /// Six pairs for the six wounds of InjuriesBuilder; the numbers skip 3 and 4, so index 2 plays
    /// the clips ending in 5.
    /// </summary>
    public static IReadOnlyList<GlueStates> _animationName { get; } =
        GlueStates.Numbered("Face_Injury_RepairGlue_Animation_", 1, 2, 5, 6, 7, 8);
}
