/*
 * Lays out the eye drops, the lens solution and the lens box. Each bottle is dragged to an eye's
 * detector and has one clip per eye, which tips it, squeezes it and returns it to its rest. Events
 * in those clips call a single dropanimation relay, so both bottles share the same two falling
 * drops. The detectors are made before AddSolution, which hangs a hint on the right one, and the
 * tears and lens box use the lids and layers that CleaningSet.Add made.
 */
using CalmClinic.Game.Cleaning.Chain;
using CalmClinic.Game.Cleaning.Drags;
using CalmClinic.Game.Common.Ends;
using CalmClinic.Game.Common.Hints;
using CalmClinic.Game.Common.Sounds;
using CalmClinic.Game.Common.Ui;

namespace CalmClinic.Game.Cleaning.Care.Eyes;

/// <summary>Lays out the two bottles that drip into the eyes, the detectors that take them, and the lens box.</summary>
public static class EyeDropLayout
{
    private const float PouringAngle = 150;
    /// <summary>
    /// Just after the bottle reaches its pouring angle at 0.35 seconds, while the squeeze is under
    /// way.
    /// </summary>
    private const float DripsAt = 0.4f;

    private static readonly Vector2 DropBottleRest = new(0.9f, -1.95f);
    private static readonly Vector2 SolutionSeenAt = new(0.7f, -1.55f);

    public static void Add(CleaningSet set)
    {
        var manager = set.Manager;
        var pose = new ToolPose(CareArt.CommonTools["dropper-bottle"], 0.5f);
        var bottle = manager.Eyedrobottle = pose.AddGrabbable(set.World, EyeDropDetector.DropBottleName).At(DropBottleRest).Hidden();
        manager.eyedrop1tutorial = bottle.AddAimHint(() => bottle.Position, () => CleaningSet.LeftEye).Hidden();
        manager.eyedrop2tutorial = set.World.AddDragHint(DropBottleRest, CleaningSet.RightEye).Hidden();
        // Attach gives back the relay and not the bottle, because the clips below need its
        // handlers and drops.
        var relay = bottle.WithBody().Popping().With(new sterrer()).Attach(new dropanimation
        {
            drop = AddDrop(set, dropanimation.LeftDropStart, CleaningSet.LeftEye),
            drop2 = AddDrop(set, dropanimation.RightDropStart, CleaningSet.RightEye),
            eyedirt = set.Patient.Add(CareArt.Patient["eye-dirt-left"]).Popping().Hidden(),
            eyedirt2 = set.Patient.Add(CareArt.Patient["eye-dirt-right"]).Popping().Hidden(),
        });
        // A drop in each eye loosens its dirt, which the swab then takes away.
        manager.EyeDrops = set.World.Add("Eye Drops").Treats(new InSight("loosened eye dirt", [relay.eyedirt, relay.eyedirt2]));
        // The dirt shows at 1.3 seconds, after the drop has landed: a fall begun at 0.4 lands 0.6
        // later, at 1.0.
        var left = Pour(EyeDropDetector.LeftDrops, 2.2f, bottle, pose, relay.drop, DropBottleRest)
            .Event(DripsAt, relay.playdrop).Event(1.3f, relay.playeyedirt).AtEnd(relay.animationcompleted);
        var right = Pour(EyeDropDetector.RightDrops, 2.15f, bottle, pose, relay.drop2, DropBottleRest)
            .Event(DripsAt, relay.playdrop2).Event(1.3f, relay.playeyedirt2);
        bottle.AnimatedByName(left, right);

        // Each detector needs the other, so both are made first and linked afterwards.
        // CloseSolution asks the partner whether its eye is done before it offers the lens box.
        var (leftEye, rightEye) = (new eyedrp_detect1 { EyeDrop_Bottle = bottle }, new eyedrp_detect { EyeDrop_Bottle = bottle });
        (leftEye.eye_detect, rightEye.Eyedrop1) = (rightEye, leftEye);
        manager.leftEyeDetector = set.World.Add("Left Eye").At(CleaningSet.LeftEye).WithBox(0.5f, 0.3f).With(leftEye).Hidden();
        manager.rightEyeDetector = set.World.Add("Right Eye").At(CleaningSet.RightEye).WithBox(0.5f, 0.3f).With(rightEye).Hidden();
        manager.tears = AddTears(set);
        AddSolution(set, relay);
        AddLensBox(set);
    }

    /// <summary>
    /// Keeps the drop's local start fixed but shows it straight above the eye, at the start's
    /// height and the eye's x.
    /// </summary>
    private static SceneObject AddDrop(CleaningSet set, Vector2 start, Vector2 eye)
    {
        var drop = set.AddHolder(start, start.WithX(eye.X)).Add("Drop").At(start).Turned(dropanimation.DropAngle)
            .Scaled(dropanimation.DropScale).On(SortingLayer.Tools, -1).Hidden();

        // The drop lies on its side, so it falls along its own x.
        var picture = drop.Add(CareArt.Tools["drop"]).At(0, 0).Turned(-dropanimation.DropAngle);
        // The picture moves inside the scaled drop, so the world distance is divided by that
        // scale. A fall of -2 at a scale of 0.5 would need -4 here.
        var fall = (eye.Y - start.Y) / dropanimation.DropScale;
        // The drop swells and sags until 0.25, lands at 0.6, then spreads wide and flat while it
        // fades out by 1.
        return drop.AnimatedOnCue(new Clip(dropanimation.FallClip, 1)
            .SlideX(picture, (0, 0), (0.25f, -0.08f), (0.6f, fall))
            .Stretch(picture, (0, 0, 0), (0.25f, 0.5f, 0.55f), (0.58f, 0.45f, 0.6f), (0.8f, 1.5f, 0.4f))
            .Fade(picture, (0.6f, 1), (1, 0)));
    }

    /// <summary>Adds what plays while the bottle leaves: she blinks, and the drops run down her cheeks.</summary>
    private static SceneObject AddTears(CleaningSet set)
    {
        var (tears, lids) = (set.Patient.Add("Tears").Ordered(3).Hidden(), set.Manager.Eyes_Animation.Owner);
        var (open, half, closed) = (set.Manager.openeyes, CareArt.Patient["lids-half"], CareArt.Patient["lids-closed"]);
        // Exactly long enough for the last tear, which starts at 2.9 and is gone 1.7 seconds
        // later, at 4.6.
        var clip = new Clip("Run", 4.6f);
        foreach (var (start, x) in new[] { (0.2f, -0.92f), (1.1f, 0.92f), (2f, -0.6f), (2.9f, 0.6f) })
        {
            var tear = tears.Add(CareArt.Tools["drop"]).At(x, -0.28f).Scaled(0);
            // A blink opens each tear and is over in 0.28 seconds, well before the next tear 0.9
            // later. It must end on the open sprite, or the eyes would stay shut.
            clip.Event(start, () => lids.Sprite = closed).Event(start + 0.2f, () => lids.Sprite = half)
                .Event(start + 0.28f, () => lids.Sprite = open).Event(start + 0.3f, () => WaterSounds.Drip.Play(0.4f))
                .Scale(tear, (start, 0), (start + 0.4f, 0.7f), (start + 1.3f, 0.7f), (start + 1.7f, 0))
                .SlideY(tear, (start + 0.3f, -0.28f), (start + 1.7f, -1.3f));
        }

        return tears.Animated(clip.AtEnd(tears.Hide));
    }

    /// <summary>Tips the bottle over the drop's start, squeezes it and stands it back on its local rest.</summary>
    private static Clip Pour(string name, float seconds, SceneObject bottle, ToolPose pose, SceneObject drop, Vector2 rest)
    {
        // Taking the tip's offset from the drop's position gives the pivot that puts the tip on
        // the drop: a drop at (1, 2) and an offset of (0.3, -0.4) give (0.7, 2.4). The result is
        // made local to the bottle's parent, like the rest. The bottle starts back 0.7 seconds
        // before the end, so at 1.5 in a clip of 2.2.
        var (over, lifts, size) = (bottle.Parent!.ToLocal(drop.Position - pose.TipAt(PouringAngle)), seconds - 0.7f, pose.Scale);
        // The path begins just below the pouring spot, wherever the bottle was let go. The stretch
        // returns to the pose's own size, so a pour leaves the bottle unchanged.
        return new Clip(name, seconds)
            .Slide(bottle, (0, over - new Vector2(0.2f, 1.3f)), (0.35f, over), (lifts, over), (seconds, rest))
            .Turn(bottle, (0, 0), (0.35f, PouringAngle), (lifts, PouringAngle), (seconds, 0))
            .Stretch(bottle, (0.35f, size, size), (0.6f, size * 0.85f, size), (1, size, size));
    }

    private static void AddSolution(CleaningSet set, dropanimation relay)
    {
        var (pose, rest) = (new ToolPose(CareArt.Tools["lens-solution"], 0.5f), sterrer.default_position_ContactLenseSolBottle);
        // The drag and both clips get the same rest, so that they agree on where the bottle
        // stands.
        var bottle = pose.AddGrabbable(set.AddHolder(CleanerManager.LensBottlePlace, SolutionSeenAt), EyeDropDetector.SolutionName)
            .At(CleanerManager.LensBottlePlace + new Vector2(3, 0)).WithBody().With(new sterrer { rest = rest }).Hidden();
        var firstHint = bottle.AddAimHint(() => bottle.Position, () => CleaningSet.LeftEye);
        // Starts from the rest and not from the bottle's current position, and is shown when the
        // left eye's clip ends.
        var secondHint = set.Manager.rightEyeDetector.AddAimHint(() => bottle.Parent!.ToWorld(rest), () => CleaningSet.RightEye).Hidden();
        // The left clip lets a second drop fall at 2 seconds, after the first has faded at 1.4,
        // and it is done by 3.0, before the bottle leaves at 3.7.
        bottle.AnimatedByName(
            Pour(EyeDropDetector.LeftSolution, 4.4f, bottle, pose, relay.drop, rest).Event(0, firstHint.Hide)
                .Event(DripsAt, relay.playdrop).Event(2, () => relay.drop.Animator.Play(dropanimation.FallClip)).AtEnd(secondHint.Show),
            Pour(EyeDropDetector.RightSolution, 2.5f, bottle, pose, relay.drop2, rest).Event(DripsAt, relay.playdrop2));

        // The solution leaves nothing to see once it has run in: what shows that each eye had its share is the drop falling.
        set.Manager.ContactLenseBottle = bottle.Treats(new SeenOnce("lens solution", [relay.drop, relay.drop2]));
    }

    private static void AddLensBox(CleaningSet set)
    {
        var sprite = CareArt.Tools["lens-box"];
        // The parent makes up for the size the box grows to: at LensBoxScale the two multiply to
        // 0.8. The box itself starts at 0 and hidden.
        var box = set.World.Add("Lenses").At(0.2f, -1.7f).Scaled(0.8f / CleanerManager.LensBoxScale).On(SortingLayer.Tools)
            .Add(sprite).Named(CleanerManager.LensBoxName).At(0, 0).WithBox().Scaled(0).Hidden();
        SceneObject AddLid(string side) => box.Add(CareArt.Tools[$"lens-lid-{side}"]).At(sprite.Point(side));
        // The blue irises start fully faded, so the dark ones are what shows until the lenses are
        // in.
        var lenses = new mouseDown
        {
            lenseBoxlid = [AddLid("left"), AddLid("right")],
            BlueEye_lense = set.Layer("irises-blue").Faded(0),
            BlackEye_lense = set.Layer("irises-dark"),
            handForTutorial = set.Manager.hand_canvas,
        };

        // One tap opens the box and the dark eyes turn blue.
        set.Manager.lenseBox = box.With(lenses).Treats(
            new Gone("lens box lids", lenses.lenseBoxlid), new Looks("blue eyes", [lenses.BlackEye_lense], lenses.BlueEye_lense.Sprite!));
    }
}
