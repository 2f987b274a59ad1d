/*
 * Follows the soap with the rinse, arming the same checkpoint parent with
 * EyeShowerActivityCompletion, reversing the foam's mask and bringing in the shower.
 */
using CalmClinic.Game.Face.Indications;
using CalmClinic.Game.Face.Records;
using CalmClinic.Game.Face.Stroking;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.EyeWash;

/// <summary>Rinsing foam and dust from round the eyes.</summary>
public sealed class EyeDustShowerActivity : RinseStep
{
    private static EyeDustActivitiesData Wash => EyeDustManager.Wash;

    protected override void EnableColliderOfFaceDustCollider() => ArmSoon<EyeShowerActivityCompletion>(Wash.faceToolColliderParent);

    protected override void EnableSoapSpritesForMasking()
    {
        // The soap step drew the foam inside the strokes. Outside makes foam and dust disappear
        // where the strokes are, while parts not yet reached stay visible.
        Wash.soapMaskingLayers.SetMasking(Masking.Outside);
        Wash.leftEyeDust.SetMasking(Masking.Outside);
        Wash.rightEyeDust.SetMasking(Masking.Outside);
    }

    protected override void PlayShowerActivityAnimation()
    {
        BringIn(Wash.showerTool, "Eye Shower Come In");
        gameManager.Announce(HintIds.Shower);
    }
}
