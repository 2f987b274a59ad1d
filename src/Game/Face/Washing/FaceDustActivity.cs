/*
 * Supplies the soap's own objects to the SoapStep it extends: the foam layer, the tool and the
 * checkpoints, whose completion, SoapActivityCompletion, leads on to the shower.
 */
using CalmClinic.Game.Face.Indications;
using CalmClinic.Game.Face.Records;
using CalmClinic.Game.Face.Stroking;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.Washing;

/// <summary>Soaping the face: foam shows where the soap has been.</summary>
public sealed class FaceDustActivity : SoapStep
{
    private static FaceDustSoapActivityData Soap => FaceClassManager.Wash.faceDustSoapActivityData;

    protected override void EnableColliderOfFaceDustCollider()
    {
        // The counter and the arming below must get the same parent, or it would count other
        // points than those that are armed.
        Soap.soapToolSoapActivityCompleteCheckObject.completeCheckColliders = Soap.faceToolColliderParent;
        ArmSoon<SoapActivityCompletion>(Soap.faceToolColliderParent);
    }

    protected override void EnableSoapSpritesForMasking() => Reveal(Soap.soapMaskingLayers, Masking.Inside);

    protected override void PlaySoapActivityAnimation()
    {
        BringIn(Soap.soapTool, "Soap Come In");
        gameManager.Announce(HintIds.Soap, silent: true);
    }
}
