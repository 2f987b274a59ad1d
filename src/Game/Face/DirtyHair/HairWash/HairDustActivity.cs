/*
 * Gives SoapStep the hair's soap data. Frizz and foam follow the same strokes in opposite ways,
 * Outside and Inside, so one stroke removes the frizz and shows foam in the same place.
 */
using CalmClinic.Game.Face.Records;
using CalmClinic.Game.Face.Stroking;

namespace CalmClinic.Game.Face.DirtyHair.HairWash;

/// <summary>Soaping the hair: foam takes the place of the frizz.</summary>
public sealed class HairDustActivity : SoapStep
{
    private static FaceDustSoapActivityData Soap => DirtyHairCleaningManager.Soap;

    protected override void EnableColliderOfFaceDustCollider() => Arm<HairSoapActivityCompletion>(Soap.faceToolColliderParent);

    protected override void EnableSoapSpritesForMasking()
    {
        DirtyHairCleaningManager.Layers.roughLayer.SetMasking(Masking.Outside);
        Reveal(Soap.soapMaskingLayers, Masking.Inside);
    }

    protected override void PlaySoapActivityAnimation() => BringIn(Soap.soapTool, "Hair Soap Come In");
}
