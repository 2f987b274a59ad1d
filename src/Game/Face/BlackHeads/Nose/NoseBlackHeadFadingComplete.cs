using CalmClinic.Game.Face.Gluing;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.BlackHeads.Nose;

/// <summary>Ends the nose's black heads, and the nose's pimples, which finish on the same chain.</summary>
public sealed class NoseBlackHeadFadingComplete : GlueFadingComplete
{
    protected override void OnLastSpotWiped() => gameManager.noseActivities.nosePimpleActivityData.activityParent.Hide();
}
