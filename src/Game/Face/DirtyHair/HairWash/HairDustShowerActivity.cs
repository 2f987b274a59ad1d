/*
 * Fits the general shower step to the hair. The Shower override supplies the data, and the other
 * overrides choose the completion type, the tool's tween and the hint.
 */
using CalmClinic.Game.Face.Indications;
using CalmClinic.Game.Face.Records;
using CalmClinic.Game.Face.Washing;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.DirtyHair.HairWash;

/// <summary>Rinsing the hair.</summary>
public sealed class HairDustShowerActivity : FaceDustShowerActivity
{
    public override FaceDustShowerActivityData Shower => DirtyHairCleaningManager.Shower;

    /// <summary>
    /// With Outside, the dull layer disappears where the water has been and stays elsewhere.
    /// </summary>
    protected override void SettingFaceLayerMask() => Shower.faceDull.SetMasking(Masking.Outside);

    protected override void EnableColliderOfFaceDustCollider() => Arm<HairShowerActivityCompletion>(Shower.faceToolColliderParent);

    protected override void PlayShowerActivityAnimation()
    {
        BringIn(Shower.showerTool, "Hair Shower Come In");
        gameManager.Announce(HintIds.Shower, resetsIndication: true);
    }
}
