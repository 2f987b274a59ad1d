/*
 * Supplies SoapStep with what is particular to the eyes: the checkpoints that report to
 * EyeSoapActivityCompletion, the foam layer and the soap tool.
 */
using CalmClinic.Game.Face.Indications;
using CalmClinic.Game.Face.Managers;
using CalmClinic.Game.Face.Stroking;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.EyeWash;

/// <summary>Soaping round the eyes.</summary>
public sealed class EyeDustActivity : SoapStep
{
    protected override void EnableColliderOfFaceDustCollider() =>
        ArmSoon<EyeSoapActivityCompletion>(EyeDustManager.Wash.faceToolColliderParent);

    /// <summary>
    /// The foam is drawn only inside the strokes, so it appears where the soap has been.
    /// </summary>
    protected override void EnableSoapSpritesForMasking() => Reveal(EyeDustManager.Wash.soapMaskingLayers, Masking.Inside);

    protected override void PlaySoapActivityAnimation()
    {
        BringIn(EyeDustManager.Wash.soapTool, "Eye Soap Come In");
        gameManager.Announce(HintIds.Soap, ActivityNames.EyeDust);
    }
}
