/*
 * Builds the scene objects for three finger treatments and connects their tools, hints and
 * controllers. Swollen and Broken each return a new root, while AddRingCutter adds to a root and
 * tray that the caller owns and returns the cutter. The hand layers come from
 * GameManager_HandASMR, so it must be live before a treatment is laid out.
 */
using CalmClinic.Game.Common.Ends;
using CalmClinic.Game.Common.Hints;
using CalmClinic.Game.Common.Sounds;
using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.Hand.Pimples;
using CalmClinic.Game.Hand.Views;

namespace CalmClinic.Game.Hand.Fingers;

/// <summary>Lays out the treatments of single fingers: the swollen one, the broken one, and the ring cutter.</summary>
public static class FingerActivities
{
    /// <summary>
    /// The fingertip's angle at the start. The clip's first key uses it too, or the finger would
    /// jump as the clip begins.
    /// </summary>
    private const float BentDegrees = 42;

    /// <summary>The swollen finger's bandage is still rising out of sight as the activity ends.</summary>
    private const float BandageLifts = 1.2f;

    public static SceneObject Swollen()
    {
        var back = GameManager_HandASMR.Instance.Back;
        var root = new SceneObject("Swollen finger treatment").Clears("swelling", back.redFinger)
            .Treats(new Gone("bandage", [back.backFingerBandage]) { Settle = BandageLifts });
        var (rest, tip) = (SwellFingerActiviyController_HandASMR.Rest, SwellFingerActiviyController_HandASMR.Tip);
        var frame = root.AddRig(new(0.1f, -3.2f), rest);

        // The tray stands where both the wide view and the close-up show all of it.
        var tray = frame.AddAnimatedTray(new(-0.6f, -5.3f)).Scaled(0.92f);

        // This box suits the capped needle lying in the tray; the press that takes it shrinks the
        // box to the needle's point.
        var needle = tray.AddTool(HandArt.Tools["needle-capped"], tip, -79, 0.85f).Mirrored().WithBox(3.6f, 1.5f);
        var bandage = AddRoll(tray).With(new BandageController_HandASMR()).Hidden();
        // The roll stays hidden and without a collider until AfterSequeze turns both on, so it
        // cannot wrap the finger before the squeeze.
        bandage.Collider.Enabled = false;
        // A bare marker on the sore joint, which gives the drag, pinch and tap hints their place.
        var knuckle = root.Add("Knuckle").At(BackHandView.SoreKnuckle);
        // The picture is passed apart from the needle itself, because the controller later hides
        // the one and keeps using the other.
        needle.With(new SwellFingerActiviyController_HandASMR
        {
            Needle = needle.Tip,
            activeNeedle = HandArt.CommonTools["needle"].ByTip(),
            Tray = tray,
            bandage = bandage,
            dotTemplate = PimpleActivities.Prick,
            TrayIndidcation = tray.AddTapHint().Hidden(),
            NeedleDragIndication = root.AddDragHint(needle.Tip, knuckle).Hidden(),
            SqueezeIndicaion = knuckle.AddPinchHint().Hidden(),
            BandageDragIndication = root.AddDragHint(bandage, knuckle).Hidden(),
            bandageTapIndication = knuckle.AddTapHint().Hidden(),
        });
        return root;
    }

    public static SceneObject Broken()
    {
        var root = new SceneObject("Broken finger treatment");
        var front = GameManager_HandASMR.Instance.Front;
        var palm = front.Palm;
        var hand = root.Add("Broken hand");
        root.Clears("broken finger", hand).Clears("bandage", front.FrontfingerBandage)
            .Treats(new Looks("healed hand", [front.frontHand.Owner], palm["hand"]));
        // The stump, fingertip and bruise are children of the broken hand, so hiding that one
        // object takes them all away at the end.
        hand.Add(palm["hand-stump"]);
        var finger = hand.Add(palm["finger-tip"]).Turned(BentDegrees);
        var bruise = hand.Add(palm["finger-bruise"]);

        var tray = root.AddTray(new(-0.56f, -4.9f), BrokenFinger_FrontHandASMR.TrayY).Hidden();
        var roll = AddRoll(tray).With(new BandageControllerBrokenFinger_FrontHand { BrokenHand = hand });
        // Sits on the root because it reads its animator from its owner, and the clip below is
        // added to the same object.
        var controller = root.Attach(new BrokenFinger_FrontHandASMR
        {
            Tray = tray,
            swipeRightIndication = root.AddSwipeHint(new(-2.9f, 3.3f), new(2, 0.3f)).Hidden(),
            bandageDragIndication = root.AddDragHint(roll, bruise).Hidden(),
            bandageClickIndication = root.AddTapHint(FrontHandView.BrokenJoint).Hidden(),
            FingerRepairSound = root.AddSpeaker(SkinSounds.Stretch),
        });
        // The finger turns from 42 degrees to 0 in three pulls and springs back 2 degrees after
        // each of the first two: 27 then 29, 12 then 14, then 0. The crack comes at 0.88 seconds,
        // just before the end. The controller arms the clip by this name, so the two must match.
        return root.Animated(new Clip("brokenfinger", 0.9f)
            .Turn(finger, (0, BentDegrees), (0.25f, 27), (0.32f, 29), (0.58f, 12), (0.65f, 14), (0.9f, 0))
            .Event(0.88f, () => SkinSounds.Crack.Play())
            .AtEnd(controller.FingerRepaired));
    }

    public static SceneObject AddRingCutter(SceneObject root, SceneObject tray)
    {
        var front = GameManager_HandASMR.Instance.Front;
        // The cutter waits off stage at Entry's height, so a slide along x is enough to bring it
        // in. Both ring layers are named as cleared: the whole one is hidden by the cut, and the
        // cut one falls away.
        var cutter = root.Clears("ring", front.RingFrontHand, front.CuttedRingFrontHand).AddRig(new(0, -1.9f), Vector2.Zero).Add(HandArt.Tools["ring-cutter-open"].ByTip())
            .At(ToolLayout.OffStage, RingCutter_FrontHandASMR.Entry.Y).Turned(ToolLayout.Lean).On(SortingLayer.Tools)
            .WithCircle(0.14f, enabled: false).WithBody();
        return cutter.With(new RingCutter_FrontHandASMR
        {
            Tray = tray,
            CutterClosed = HandArt.Tools["ring-cutter-closed"].ByTip(),
            ringIndication = root.AddDragHint(cutter, GameManager_HandASMR.Instance.Front.RingFrontHand).Hidden(),
        });
    }

    /// <summary>
    /// Makes the bare roll for both bandage treatments. The caller adds the behaviour, since the
    /// swollen finger's roll is moved by the needle's controller and the broken finger's roll drags
    /// itself.
    /// </summary>
    private static SceneObject AddRoll(SceneObject tray) =>
        tray.Add(HandArt.CommonTools["bandage-roll"].Centred()).At(0, 0.05f).Scaled(0.72f).On(SortingLayer.Tools)
            .WithBox(1.9f, 1.8f).WithBody();
}
