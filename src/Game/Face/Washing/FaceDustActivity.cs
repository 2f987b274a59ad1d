using CalmClinic.Game.Face.Indications;
using CalmClinic.Game.Face.Records;
using CalmClinic.Game.Face.Stroking;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.Washing;

/// <summary>Soaping the face: foam shows where the soap has been.</summary>
public sealed class FaceDustActivity : SoapStep
{
    private static FaceDustSoapActivityData Soap => FaceClassManager.Wash.FaceDustSoapActivityData;

    protected override void EnableColliderOfFaceDustCollider()
    {
        Soap.SoapToolSoapActivityCompleteCheckObject.Checkpoints = Soap.FaceToolColliderParent;
        ArmSoon<SoapActivityCompletion>(Soap.FaceToolColliderParent);
    }

    protected override void EnableSoapSpritesForMasking() => Reveal(Soap.SoapMaskingLayers, Masking.Inside);

    protected override void PlaySoapActivityAnimation()
    {
        BringIn(Soap.SoapTool, "Soap Come In");
        Runner.Announce(HintIds.Soap, silent: true);
    }
}
