/*
 * Gives GlueTrigger the black heads' glue and the animation states for their spots.
 */
using CalmClinic.Game.Face.Gluing;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.BlackHeads;

/// <summary>A pressed-out black head's spot, waiting for glue.</summary>
public sealed class FaceBlackHeadRepairGlueTrigger() : GlueTrigger(gameManager.Glue.BlackHead, _animationName)
{
    /// <summary>
    /// Six states for the six face spots, matched by order; the numbering skips 5.
    /// </summary>
    public static IReadOnlyList<GlueStates> _animationName { get; } = GlueStates.Numbered("Face_RepairGlue_Animation_", 1, 2, 3, 4, 6, 7);
}
