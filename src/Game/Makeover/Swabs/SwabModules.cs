/*
 * Builds the steps in which a bud or tweezers clear an eye. Each public method puts the mucus or
 * film on the patient, tells the module what must be cleared, and sets up a rig in which the
 * tool's tip meets the eye. It then gives the tool a timed clip and hands the drag and the targets
 * to a step component, whose methods or static events the clip calls. Lashes must come before Film
 * for the same patient, because Film looks up the layer that Lashes puts on the face.
 */
using CalmClinic.Game.Common.Ends;
using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.Makeover.Characters;
using CalmClinic.Game.Makeover.EyeCare;
using CalmClinic.Game.Makeover.Services;
using CalmClinic.Game.Makeover.Steps;

namespace CalmClinic.Game.Makeover.Swabs;

/// <summary>Lays out the steps that clear mucus from an eye.</summary>
public static class SwabModules
{
    /// <summary>
    /// Lashes names the layer with this and Film finds it by the same name, so both must use this
    /// constant.
    /// </summary>
    private const string LashMucus = "Lash Mucus";
    /// <summary>
    /// Shared by the bud's wipe, the gathering of the mucus and the peel of the film, so that the
    /// tool and what it moves stop together.
    /// </summary>
    private const float WipeSeconds = 1.4f;
    /// <summary>
    /// Applies to the tool and to its tip offset alike in AddSwab; if they differed, the tip would
    /// miss the point it should touch.
    /// </summary>
    private const float CloseUpScale = 1.3f;
    private const int LashStrokes = 3;
    private const float StrokeSeconds = 0.9f;

    // From the middle of an eye to the ends and the middle of the mucus under it.
    private static readonly Vector2 Corner = new(0.5f, -0.32f);
    /// <summary>
    /// Lies 0.13 below Corner, which is how far the bud dips halfway through a wipe, before zoom.
    /// </summary>
    private static readonly Vector2 Under = new(0, -0.45f);

    /// <summary>The girl's swab, and the eye drops that follow it in the same step.</summary>
    public static void SwabAndDrops(SceneObject module, Patient patient)
    {
        // Two copies of the same mucus: this one stays where it is, while the hidden one below
        // carries the tag and the circle and is moved by the clip.
        var mucus = patient.Trouble("mucus-right", Depth.Blemishes);
        var carried = patient.Trouble("mucus-right", Depth.Blemishes).Tagged("Mucus").WithCircle(0.3f, Under).Hidden();
        module.Clears("mucus", mucus, carried);
        var rig = module.AddRig(default);
        var group = rig.AddInWings("Swab", EyeMucusRemovalGirlAsmr.GroupRest);
        var bud = group.AddTool(Props.Tools["cotton-bud"], lean: 30);
        // The bud works at _collisionPos inside a group that rests at GroupRest. Taking both and
        // the tip's offset from the target puts the tip on the corner of the eye when the bud is
        // there.
        rig.At(FaceMap.RightEye + Corner - bud.TipPoint - EyeMucusRemovalGirlAsmr._collisionPos - EyeMucusRemovalGirlAsmr.GroupRest);
        // The rest is a world point, so the rig must be in place before it is converted. The
        // group's own rest is taken off because the bud is the group's child, and the drag below
        // then starts from the result.
        bud.At(rig.ToLocal(ToolLayout.UsualRest) - EyeMucusRemovalGirlAsmr.GroupRest);
        var drag = bud.AddDrag(bud.LocalPosition);

        // The group, which holds the step, must hear of the bud's contacts.
        bud.Get<Body>().Enabled = false;
        // One clip moves both the bud and the carried mucus, so a single cue keeps them together.
        // This rig works at zoom 1 instead of the close-up's 2.5.
        bud.AnimatedOnCue(Gather(Wipe("BudMovement", bud, EyeMucusRemovalGirlAsmr._collisionPos, towards: -1, zoom: 1), carried, -1)
            .AtEnd(AnimationEventsGirlAsmr.EyeMucusRemovalEvent));
        group.WithBody().With(new EyeMucusRemovalGirlAsmr
        {
            dragingObjectGirlAsmr = drag,
            eyeDropper = EyeCareModules.AddDropper(module.Add("Eye Drops").Hidden(), patient, FaceMap.RightEye, bud),
            eyeMucusMain = mucus,
            eyeMucusDuplicate = carried,
            handIndication = module.AddCarryPrompt(bud, carried),
            swipeLeftIndication = module.AddSwipePrompt(new(1, -0.6f), Motion.Left),
        });
    }

    /// <summary>
    /// Wipes the right eye from its corner at positive x towards negative x, so the clips use -1
    /// and the prompt points left.
    /// </summary>
    public static void RightEye(SceneObject module, Patient patient)
    {
        var (pose, mucus) = (MucusRemovalWithBudRightEye.Pose, Target(patient.Trouble("mucus-right", Depth.Blemishes), Under));
        var bud = AddSwab(module.Clears("mucus", mucus), "cotton-bud", pose, Patient.RightCloseUp(FaceMap.RightEye + Corner));
        bud.AnimatedOnCue(Wipe(MucusRemovalWithBudRightEye._budMovement, bud, pose.BudPosition, towards: -1)
            .AtEnd(AnimationEventsGirlAsmr.OnBudCompletionRightEyeEvent));
        // The mucus has its own animator here, which the step receives beside the bud's clip.
        // Equal lengths keep the two in time if they are started together.
        mucus.AnimatedOnCue(Gather(new Clip("Gathered", WipeSeconds), mucus, -1));
        bud.With(new MucusRemovalWithBudRightEye
        {
            dragingObjectGirlAsmr = bud.AddDrag(pose.BudDefaultPosition),
            mucusMain = mucus,
            mucusAnimator = mucus.Animator,
            moveDragIndication = module.AddCarryPrompt(bud, mucus),
            swipeIndication = module.AddSwipePrompt(new(0, -2.8f), Motion.Left),
        });
    }

    /// <summary>
    /// Mirrors the right eye: the corner's x becomes -0.5, the bud and the mucus move towards
    /// positive x, and the prompt points right.
    /// </summary>
    public static void LeftEye(SceneObject module, Patient patient)
    {
        var (pose, mucus) = (EyeMucusRemovingLeftEye.Pose, Target(patient.Trouble("mucus-left", Depth.Blemishes), Under));
        module.Clears("mucus", mucus);
        var bud = AddSwab(module, "cotton-bud", pose, Patient.LeftCloseUp(FaceMap.LeftEye + Corner.WithX(-Corner.X)));
        bud.AnimatedOnCue(Wipe(EyeMucusRemovingLeftEye._budMovement, bud, pose.BudPosition, towards: 1)
            .AtEnd(AnimationEventsGirlAsmr.OnBudCompletionLeftEyeEvent));
        mucus.AnimatedOnCue(Gather(new Clip("Gathered", WipeSeconds), mucus, 1));
        bud.With(new EyeMucusRemovingLeftEye
        {
            dragingObjectGirlAsmr = bud.AddDrag(pose.BudDefaultPosition),
            mucusMain = mucus,
            mucusAnimator = mucus.Animator,
            moveDragIndication = module.AddCarryPrompt(bud, mucus),
            swipeIndication = module.AddSwipePrompt(new(0, -2.8f), Motion.Right),
        });
    }

    /// <summary>The mucus on the left eye's lashes, which shows once that eye has opened.</summary>
    public static void Lashes(SceneObject module, Patient patient)
    {
        // The first layer is worn from the start and the last is the look that counts as treated,
        // so the order of the pictures matters. The step gets all but the first, which is already
        // on.
        var (pose, layers) = (MucusRemovalOnLash.Pose, Props.Troubles.All("lash-mucus-"));
        var mucus = Target(patient.Face.Wear(layers[0], Depth.OnFeatures).Named(LashMucus), new(0, 0.35f));
        // Each stroke leaves a thinner layer; the last stays on until the film under it is peeled with it.
        module.Treats(new Looks("lash mucus", [mucus], layers[^1]));
        var bud = AddSwab(module, "cotton-bud", pose, Patient.LeftCloseUp(FaceMap.LeftEye + new Vector2(0.42f, 0.42f)));
        // Attached rather than just added, because the clip's events below call methods of this
        // very instance.
        var step = bud.Attach(new MucusRemovalOnLash
        {
            dragingObjectGirlAsmr = bud.AddDrag(pose.BudDefaultPosition),
            mucusMain = mucus,
            mucusLayers = [.. layers.Skip(1)],
            moveDragIndication = module.AddCarryPrompt(bud, mucus),
            dragDownIndication = module.AddSwipePrompt(new(2.4f, -1.4f), Motion.Down),
        });

        // Each stroke goes down over a third of the lashes, and comes up over the next third.
        var clip = new Clip("LashWipe", LashStrokes * StrokeSeconds);
        List<(float, Vector2)> keys = [(0, pose.BudPosition)];
        for (var i = 0; i < LashStrokes; i++)
        {
            // With strokes of 0.9 s, the first is lowest at 0.45 s and ends at 0.9 s, one unit to
            // the left and 0.1 above the start. The third is lowest at 2.25 s and ends at 2.7 s,
            // exactly the clip's length.
            var (middle, end) = ((i + 0.5f) * StrokeSeconds, (i + 1) * StrokeSeconds);
            keys.AddRange((middle, pose.BudPosition - new Vector2(i, 0.8f)), (end, pose.BudPosition - new Vector2(i + 1, -0.1f)));
            // The layer changes at the bottom of each stroke. The first two strokes end in a
            // pause, and the third ends the step.
            clip.Event(middle, step.SpriteChange).Event(end, i < LashStrokes - 1 ? step.AnimatorPause : step.ExitActivity);
        }

        bud.AnimatedOnCue(clip.Slide(bud, [.. keys]));
    }

    /// <summary>The film on the left eye, under the mucus of the lashes.</summary>
    public static void Film(SceneObject module, Patient patient)
    {
        var (pose, oldLayer) = (LashRemovalWithTweezer.Pose, patient.Face.Layer(LashMucus));
        // Two copies of the film: the dummy is seen first, while the other, with its picture
        // switched off, is the tool's target and the one the clip peels.
        var dummy = patient.Trouble("mucus-film", Depth.OnFeatures);
        var film = Target(patient.Trouble("mucus-film", Depth.OnFeatures), default);
        film.Visual.Enabled = false;
        module.Clears("mucus film", dummy, film, oldLayer);
        var tweezer = AddSwab(module, "tweezer-open", pose, Patient.LeftCloseUp(FaceMap.LeftEye + new Vector2(0.6f, -0.16f)));
        // The tweezers close at time zero, then pull 3.4 to the left while the film shrinks to
        // 0.15 of its width and follows by 0.85.
        tweezer.AnimatedOnCue(new Clip("Peel", WipeSeconds)
            .Sprites(tweezer.Child("Picture"), (0, Props.Tools["tweezer-closed"]))
            .Slide(tweezer, (0, pose.BudPosition), (WipeSeconds, pose.BudPosition - new Vector2(3.4f, 0)))
            .Stretch(film, (0, 1, 1), (WipeSeconds, 0.15f, 0.7f))
            .Slide(film, (0, film.LocalPosition), (WipeSeconds, film.LocalPosition - new Vector2(0.85f, 0.05f)))
            .AtEnd(AnimationEventsGirlAsmr.LashMucusRemovalWithTweezerEvent));
        tweezer.With(new LashRemovalWithTweezer
        {
            dragingObjectGirlAsmr = tweezer.AddDrag(pose.BudDefaultPosition),
            mucusMain = film,
            mucusDummy = dummy,
            oldLayer = oldLayer,
        });
    }

    /// <summary>
    /// The circle starts switched off, so the tool cannot meet it until it is enabled.
    /// </summary>
    private static SceneObject Target(SceneObject mucus, Vector2 middle) => mucus.Tagged("Finish").WithCircle(0.2f, middle, enabled: false);

    /// <summary>Adds a tool whose working pose puts its tip on a point of the world.</summary>
    private static SceneObject AddSwab(SceneObject module, string id, WorkingPose pose, Vector2 touches)
    {
        // The offset is scaled and turned as the tool is in its working pose, so it runs from the
        // tool's pivot to its tip.
        var tip = (Props.Tools[id].Point("tip") * CloseUpScale).Rotated(pose.BudRotation);
        // The rig is placed so that the tip at BudPosition falls on the given point. The tool
        // itself starts at its waiting place.
        return module.AddRig(touches, pose.BudPosition + tip).AddTool(Props.Tools[id], pose.BudDefaultPosition, scale: CloseUpScale);
    }

    /// <summary>The bud runs along the lower lid.</summary>
    private static Clip Wipe(string name, SceneObject bud, Vector2 from, int towards, float zoom = 2.5f)
    {
        // Half of the way across. At the default zoom of 2.5 and towards -1 this is -1.25, so the
        // bud dips by 0.325 at 0.7 s and ends 2.5 to the left, level with its start.
        var half = new Vector2(towards * Corner.X * zoom, 0);
        var dip = new Vector2(0, (Under.Y - Corner.Y) * zoom);
        return new Clip(name, WipeSeconds).Slide(bud, (0, from), (WipeSeconds / 2, from + half + dip), (WipeSeconds, from + half * 2));
    }

    /// <summary>The mucus is gathered before the bud, the same way, in the same time.</summary>
    private static Clip Gather(Clip clip, SceneObject mucus, int towards) => clip
        .Stretch(mucus, (0, 1, 1), (WipeSeconds, 0.2f, 0.8f))
        .SlideX(mucus, (0, mucus.LocalPosition.X), (WipeSeconds, mucus.LocalPosition.X + towards * Corner.X));
}
