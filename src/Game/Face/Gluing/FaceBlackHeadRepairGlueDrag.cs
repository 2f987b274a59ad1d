/*
 * Changes the glue tube as the player picks it up and lets it go. Pressing guides the player to
 * the running activity's spots if there is a hint for them, then swaps in the held look and shows
 * the drip; releasing restores the resting look.
 */
using CalmClinic.Game.Face.Indications;
using CalmClinic.Game.Face.Managers;
using CalmClinic.Game.Face.Records;
using CalmClinic.Game.Face.Tools;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.Gluing;

/// <summary>The glue tube in the hand, whichever treatment it belongs to.</summary>
public sealed class FaceBlackHeadRepairGlueDrag : TouchingDrag
{
    /// <summary>
    /// Reads the face black heads' data in every activity. That suits the other tubes because
    /// GlueBuilder gives each treatment the same held and resting sprites.
    /// </summary>
    private static RepairGlueData Looks => gameManager.faceActivities.faceBlackHeadPimpleRemovalActivityData.blackHeadRepairGlueData;

    /// <summary>The hint that leads to the running activity's spots, if it has any.</summary>
    internal static string? Hint => gameManager.activityName switch
    {
        ActivityNames.FaceBlackHead => HintIds.FaceRepairGlueBlackHead,
        ActivityNames.FacePimple => HintIds.TweezerFacePimpleRepairGlue,
        ActivityNames.FacePus => HintIds.FaceHoleToolPus,
        ActivityNames.FaceInjury => HintIds.FaceInjuryRepairGlue,
        ActivityNames.NoseInjury or ActivityNames.NoseBlackHead or ActivityNames.NosePimple => HintIds.NoseOtherItems,
        _ => null,
    };

    public override void OnPress()
    {
        base.OnPress();
        if (Hint is { } hint)
        {
            GuideFirstPress(hint);
        }

        Owner.Sprite = Looks.selectedRepairGlueSprite;
        // Child 0 is the drip that GlueBuilder hangs on the tube.
        Owner.Child(0).Show();
        // The sprite has just changed, so the collider is renewed after it.
        Owner.RenewCollider();
    }

    public override void OnRelease()
    {
        base.OnRelease();
        Owner.Sprite = Looks.unSelectedRepairGlueSprite;
        Owner.Child(0).Hide();
    }
}
