/*
 * Hands the shared glue trigger the nose's glue set and two pairs of state names; the list must be
 * static, since a base constructor argument cannot read instance members.
 */
using CalmClinic.Game.Face.Gluing;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.BlackHeads.Nose;

/// <summary>One of the nose's two spots, waiting for glue.</summary>
public sealed class NoseBlackHeadRepairGlueTrigger() : GlueTrigger(gameManager.Glue.NoseBlackHead, _animationName)
{
    public static IReadOnlyList<GlueStates> _animationName { get; } =
        [new("Face_Glue_Animation_1", "Nose_Black_Head_Animation_1"), new("Face_Glue_Animation_4", "Nose_Black_Head_Animation_2")];
}
