using CalmClinic.Game.Face.Indications;
using CalmClinic.Game.Face.Records;
using CalmClinic.Game.Face.Stroking;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.Eyebrows;

/// <summary>Trimming the brows: the overgrown layer goes where the trimmer has been.</summary>
public sealed class EyeBrownCleaningActivity : StrokeStep
{
    public static EyeBrownActivityData Brows => Runner.EyeActivities.EyeBrownActivityData;

    public void StartEyeBrownCleaningActivity()
    {
        StartFaceDustActivity();
        Brows.EyeBrownTreatmentParent.Show();
    }

    protected override void EnableColliderOfFaceDustCollider() => Arm<EyeBrownActivityCompletion>(Brows.TriggerColliderParent);

    protected override void EnableSoapSpritesForMasking() => Brows.EyeBrownHairLayer.SetMasking(Masking.Outside);

    protected override void PlayToolAnimation()
    {
        BringIn(Brows.HairTrimmerTool, "Hair Trimmer Come In");
        Runner.Announce(HintIds.EyeTrimmer);
    }
}
