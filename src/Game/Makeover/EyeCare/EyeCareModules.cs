/*
 * Places the objects for two eye treatments, states the goals each has to meet and hands the
 * objects to the step that runs it. `AddDropper` does the work for the eye drops and can fill a
 * stage that a caller has already begun, while `DropsCloseUp` uses it with the eye's close-up
 * position. `DarkCircles` builds two mirrored patches through `AddPatch` and passes them on with a
 * countdown.
 */
using CalmClinic.Game.Common.Ends;
using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.Makeover.Characters;
using CalmClinic.Game.Makeover.Steps;

namespace CalmClinic.Game.Makeover.EyeCare;

/// <summary>Lays out the eye drops and the under-eye patches.</summary>
public static class EyeCareModules
{
    private const float PatchHeight = 0.44f;

    /// <summary>
    /// Reddens the right eye, which is at <paramref name="eye"/> in the world, and fills the stage with the dropper that cures it.
    /// </summary>
    public static SceneObject AddDropper(SceneObject stage, Patient patient, Vector2 eye, SceneObject? bud = null, bool blackLady = false)
    {
        // The circle starts disabled, and the dropper's step enables it after sliding in, so the
        // eye cannot be reached before then.
        var sore = patient.Trouble("red-eye", Depth.OnFeatures).Tagged("Right").WithCircle(0.35f, enabled: false);
        // The goal has to agree with the way the dropper's step cures the eye: with `blackLady` it
        // hides the sore, and otherwise it gives it the `clear-eye` picture.
        stage.Treats(blackLady ? new Gone("red eye", [sore]) : new Looks("red eye", [sore], Props.Troubles["clear-eye"]));
        var rig = stage.AddRig(ToolLayout.UsualRest, EyedropsControllerGirlAsmr.Rest);
        var dropper = rig.AddTool(Props.Tools["dropper-bottle"], EyedropsControllerGirlAsmr.Rest).WithBox(1.8f, 2.8f, enabled: false);
        // The landing point is 2.228 above an upright dropper; turned by 160 it lies about two
        // units below. Taking this offset from the eye's place gives the position from which a
        // drop lands on the eye.
        var fall = EyedropsControllerGirlAsmr.dropPosition.Rotated(EyedropsControllerGirlAsmr._droppingRotation);
        dropper.With(new EyedropsControllerGirlAsmr
        {
            dragingObjectGirlAsmr = dropper.AddDrag(EyedropsControllerGirlAsmr.Rest),
            bud = bud,
            rightEye = sore,
            correctRightEye = Props.Troubles["clear-eye"],
            drop = () => Props.Cosmetics["drop"].ToObject().At(dropper.TipPoint).Scaled(0.3f)
                .Turned(-EyedropsControllerGirlAsmr._droppingRotation),
            rightEyePosition = rig.ToLocal(eye) - fall,
            tap = dropper.AddTapPrompt(),
            dragToPoint = stage.AddCarryPrompt(dropper, sore),
            blackLady = blackLady,
        });
        return stage;
    }

    public static void DropsCloseUp(SceneObject module, Patient patient) =>
        AddDropper(module, patient, Patient.RightCloseUp(FaceMap.RightEye));

    public static void DarkCircles(SceneObject module, Patient patient)
    {
        var blackLady = patient.Look == Look.BlackLady;
        var (right, left) = DarkCirclesPatchesControllerGirlAsmr.MainPositions(blackLady);
        // The rig is placed by the midpoint between the two places under the eyes, which for the
        // usual pair is (0.018, 0.073), so the pair is centred on the face.
        var rig = module.AddRig(new(0, PatchHeight), (right + left) / 2);
        var (rightPatch, leftPatch) = (AddPatch(rig, PatchType.Right, DarkCirclesPatchesControllerGirlAsmr.rightPatchDefaultPos),
            AddPatch(rig, PatchType.Left, DarkCirclesPatchesControllerGirlAsmr.leftPatchDefaultPos));
        var darkCircles = patient.Face.Wear(patient.Look.Head["dark-circles"], Depth.Complexion);
        // The step meets the second goal by hiding each patch after its swipe.
        module.Clears("dark circles", darkCircles).Clears("eye patches", rightPatch.Patch, leftPatch.Patch);
        module.With(new DarkCirclesPatchesControllerGirlAsmr(Countdown.Add(module))
        {
            rightPatch = rightPatch.Patch,
            leftPatch = leftPatch.Patch,
            rightPatchIndication = rightPatch.Touch,
            leftPatchIndication = leftPatch.Touch,
            rightPatchSwipeIndication = rightPatch.Swipe,
            leftPatchSwipeIndication = leftPatch.Swipe,
            darkCircles = darkCircles,
            blackLady = blackLady,
        });
    }

    private static (SceneObject Patch, SceneObject Touch, SceneObject Swipe) AddPatch(SceneObject rig, PatchType type, Vector2 rest)
    {
        // One sign mirrors the whole side. For the left patch, -1 puts the start on the opposite
        // wing, flips the picture and moves the swipe prompt to (-1.9, -1).
        var side = type == PatchType.Right ? 1 : -1;
        var patch = rig.Add(Props.Troubles["eye-patch"], $"{type} Patch").At(ToolLayout.Wings * side, rest.Y).Scaled(side, 1)
            .WithBox(1.9f, 1.4f).With(new PatchIdentifierGirlAsmr(type));
        var swipe = rig.AddSwipePrompt(new(1.9f * side, -1), side > 0 ? Motion.Right : Motion.Left);
        // The tap prompt stands at the patch's resting place, where the patch will be when a touch
        // is asked for.
        return (patch, rig.AddTapPrompt(rest), swipe);
    }
}
