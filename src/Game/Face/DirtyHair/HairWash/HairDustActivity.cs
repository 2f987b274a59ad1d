using CalmClinic.Game.Face.Records;
using CalmClinic.Game.Face.Stroking;

namespace CalmClinic.Game.Face.DirtyHair.HairWash;

/// <summary>Soaping the hair: foam takes the place of the frizz.</summary>
public sealed class HairDustActivity : SoapStep
{
    private static FaceDustSoapActivityData Soap => DirtyHairCleaningManager.Soap;

    protected override void EnableColliderOfFaceDustCollider() => Arm<HairSoapActivityCompletion>(Soap.FaceToolColliderParent);

    protected override void EnableSoapSpritesForMasking()
    {
        DirtyHairCleaningManager.Layers.RoughLayer.SetMasking(Masking.Outside);
        Reveal(Soap.SoapMaskingLayers, Masking.Inside);
    }

    protected override void PlaySoapActivityAnimation() => BringIn(Soap.SoapTool, "Hair Soap Come In");
}
