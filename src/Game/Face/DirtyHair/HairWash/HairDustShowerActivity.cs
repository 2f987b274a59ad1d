using CalmClinic.Game.Face.Indications;
using CalmClinic.Game.Face.Records;
using CalmClinic.Game.Face.Washing;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.DirtyHair.HairWash;

/// <summary>Rinsing the hair.</summary>
public sealed class HairDustShowerActivity : FaceDustShowerActivity
{
    public override FaceDustShowerActivityData Shower => DirtyHairCleaningManager.Shower;

    protected override void SettingFaceLayerMask() => Shower.FaceDull.SetMasking(Masking.Outside);

    protected override void EnableColliderOfFaceDustCollider() => Arm<HairShowerActivityCompletion>(Shower.FaceToolColliderParent);

    protected override void PlayShowerActivityAnimation()
    {
        BringIn(Shower.ShowerTool, "Hair Shower Come In");
        Runner.Announce(HintIds.Shower, resetsIndication: true);
    }
}
