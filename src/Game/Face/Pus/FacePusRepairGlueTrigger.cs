/*
 * Binds the shared glue trigger to the pus glue and its animations.
 */
using CalmClinic.Game.Face.Gluing;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.Pus;

/// <summary>An emptied pus pimple, waiting for glue.</summary>
public sealed class FacePusRepairGlueTrigger() : GlueTrigger(gameManager.Glue.Pus, _animationName)
{
    /// <summary>
    /// Six states match the six places that PusBuilder passes along with them.
    /// </summary>
    public static IReadOnlyList<GlueStates> _animationName { get; } =
        GlueStates.Numbered("Face_Pus_RepairGlue_Animation_", 1, 2, 3, 4, 5, 6);
}
