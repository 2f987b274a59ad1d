/*
 * Ties the shared glue trigger to the face pimples' glue and to four numbered states, one for each
 * spot that PimplesBuilder lays out.
 */
using CalmClinic.Game.Face.Gluing;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.Pimples;

/// <summary>A plucked pimple's spot, waiting for glue.</summary>
public sealed class FacePimpleRepairGlueTrigger() : GlueTrigger(gameManager.Glue.Pimple, _animationName)
{
    public static IReadOnlyList<GlueStates> _animationName { get; } = GlueStates.Numbered("Face_Pimple_RepairGlue_Animation_", 1, 2, 3, 4);
}
