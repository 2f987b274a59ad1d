/*
 * Runs the brow trim as a SoapStep, with the trimmer in place of the soap.
 * StartEyeBrownCleaningActivity starts the inherited step and shows the brow objects; the
 * overrides supply the checkpoints, the mask and the tool.
 */
using CalmClinic.Game.Face.Indications;
using CalmClinic.Game.Face.Records;
using CalmClinic.Game.Face.Stroking;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.Eyebrows;

/// <summary>Trimming the brows: the overgrown layer goes where the trimmer has been.</summary>
public sealed class EyeBrownCleaningActivity : SoapStep
{
    public static EyeBrownActivityData Brows => gameManager.eyeActivities.eyeBrownActivityData;

    public void StartEyeBrownCleaningActivity()
    {
        StartFaceDustActivity();
        Brows.eyeBrownTreatmentParent.Show();
    }

    protected override void EnableColliderOfFaceDustCollider() => EnableColliderOfEyeBrownHairCollider();

    /// <summary>
    /// Outside hides the overgrown hair within the strokes, where a soaping step would use Inside
    /// to reveal foam.
    /// </summary>
    protected override void EnableSoapSpritesForMasking() => Brows.eyeBrownHairLayer.SetMasking(Masking.Outside);

    protected override void PlaySoapActivityAnimation()
    {
        BringIn(Brows.hairTrimmerTool, "Hair Trimmer Come In");
        gameManager.Announce(HintIds.EyeTrimmer);
    }

    private static void EnableColliderOfEyeBrownHairCollider() => Arm<EyeBrownActivityCompletion>(Brows.triggerColliderParent);
}
