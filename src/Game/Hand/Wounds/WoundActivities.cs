/*
 * Builds the scene objects for three treatments and wires them to the controllers that play them.
 * Small and Large start with the knife hidden and give the tweezer a reference to it, so that
 * WoundTweezer can show it at its end; Palm has no tweezer and leaves the knife shown. AddKnife
 * also makes the loose copies of the two layers and the cut clips that WoundKnifeController starts
 * by name. The wounds are read from GameManager_HandASMR, so its Back and Front views must exist
 * first.
 */
using CalmClinic.Game.Common.Ends;
using CalmClinic.Game.Common.Hints;
using CalmClinic.Game.Common.Sounds;
using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.Hand.Cream;
using CalmClinic.Game.Hand.Views;

namespace CalmClinic.Game.Hand.Wounds;

/// <summary>Lays out the three wounds' activities: a tweezer where there is something to pull out, then knife, cream and tissue.</summary>
public static class WoundActivities
{
    private const float TweezerTrayY = -4.44f;
    private const float KnifeTrayY = -3.84f;
    private const float CutSeconds = 0.5f;

    private static readonly Vector2 BladeTip = new(0, 2.5f);

    /// <summary>From the middle of the wound: below it, so that the hint hides nothing of the cut.</summary>
    private static readonly Vector2 SwipeStart = new(-1.4f, -1.9f);

    private static BackHandView Back => GameManager_HandASMR.Instance.Back;

    public static SceneObject Small()
    {
        var root = new SceneObject("Small wound treatment");
        var tray = root.AddTray(new(1.02f, -4.4f), TweezerTrayY).WithSlots(Back.WoundPimples.ChildCount);
        tray.AddTrayItem(HandArt.CommonTools["tweezer-open"]).With(new TweezerSelectBackHandWound_HandASMR());
        // The knife is built first because the tweezer's controller takes it as a required
        // reference.
        var knife = AddKnife(root, tray, Back.Wound).Hidden();
        var tweezer = AddTweezer(root, tray, new(2.2f, -0.9f)).TreatsAway("boils", Back.WoundPimples);
        Equip(tweezer.Attach(new BackWoundTweezerColliderController_HandASMR
        {
            Tray = tray,
            knife = knife,
            woundPimpleSelected = HandArt.Ailments["boil-pulled"],
            trayIndication = root.AddTapHint(tray.TrayCentre).Hidden(),
            tweezerDragIndication = root.AddDragHint(tweezer.Tip, Back.WoundPimples.Child(2)).Hidden(),
            tweezerDragTrayIndication = root.AddDragHint(tweezer.Tip, tray).Hidden(),
        }));
        CreamActivities.AddBackTube(root, tray, CreamActivities.Layer("small-wound"), BackCream.SmallWound);
        return root;
    }

    public static SceneObject Large()
    {
        var root = new SceneObject("Large wound treatment");
        var tray = root.AddTray(new(0, -5.1f), TweezerTrayY).WithSlots(Wound2TweezerController_HandASMR.Items);
        tray.AddTrayItem(HandArt.CommonTools["tweezer-open"]).With(new TweezerSelectWound2_HandASMR());
        var knife = AddKnife(root, tray, Back.Wound2).Hidden();
        var tweezer = AddTweezer(root, tray, new(1.2f, -0.6f)).TreatsAway("boils", Back.Wound2Pimples)
            .Treats(new Gone("worms", [.. Back.Wound2.Root.Children.Where(item => item.Tag == Wound2TweezerController_HandASMR.WormTag)]));
        // The boils pop and shake outwards from their parent's origin. One at (3, 4) has the
        // direction (0.6, 0.8), so it pops by (0.15, 0.2) and shakes by (0.06, 0.08). A boil
        // exactly at the origin would have no direction, so none may lie there.
        foreach (var boil in Back.Wound2Pimples.Children)
        {
            boil.With(new PimpleInformation_HandASMR
            {
                pimpleOffset = Vector2.Normalize(boil.LocalPosition) * 0.25f,
                vibrationOffset = Vector2.Normalize(boil.LocalPosition) * 0.1f,
                tweezerOffet = tweezer.Parent!.ToLocal(boil.Position) - TrayTweezer.Jaws,
            });
        }

        Equip(tweezer.Attach(new Wound2TweezerController_HandASMR
        {
            Tray = tray,
            knife = knife,
            woundPimpleSelected = HandArt.Ailments["boil-pulled"],
            trayIndication = root.AddTapHint(tray.TrayCentre).Hidden(),
            tweezerDragIndication = root.AddDragHint(tweezer.Tip, Back.Wound2Pimples.Child(4)).Hidden(),
            tweezerDragTrayIndication = root.AddDragHint(tweezer.Tip, tray).Hidden(),
        }));
        CreamActivities.AddBackTube(root, tray, CreamActivities.Layer("large-wound"), BackCream.LargeWound);
        return root;
    }

    public static SceneObject Palm()
    {
        var root = new SceneObject("Palm wound treatment");
        var tray = root.AddTray(new(0, -4.9f), KnifeTrayY);
        AddKnife(root, tray, GameManager_HandASMR.Instance.Front.Wound);
        CreamActivities.AddBackTube(root, tray, CreamActivities.Layer("palm-wound"), BackCream.PalmWound);
        return root;
    }

    private static SceneObject AddTweezer(SceneObject root, SceneObject tray, Vector2 tipRest) =>
        root.AddRig(tipRest, WoundTweezer.Rest + ToolLayout.TweezerTip).AddTweezer(ToolLayout.TweezerTip).WaitingOver(tray);

    /// <summary>
    /// The clip name must equal WoundTweezer.CloseClip. Its cue calls SwipeEnable, which opens the
    /// tap only if the held item has a Pull.
    /// </summary>
    private static void Equip(WoundTweezer tweezer) => tweezer.Owner.WithJaws("WoundPimple1", tweezer.SwipeEnable);

    private static SceneObject AddKnife(SceneObject root, SceneObject tray, WoundLayers wound)
    {
        var item = tray.AddTrayItem(HandArt.CommonTools["scalpel"]).Hidden();
        item.With(new knifeOnTraySelect_BackHand { TrayIndication = item.AddTapHint() });

        // The knife is turned by the same lean, so its tip is turned too before the rig and the
        // cut are worked out from it.
        var tip = BladeTip.Rotated(ToolLayout.Lean);
        var frame = root.AddRig(wound.Centre + new Vector2(0.5f, -1.7f), WoundKnifeController.Rest + tip);
        var knife = frame.AddTool(HandArt.CommonTools["scalpel"], BladeTip, 0, 1.1f).Turned(ToolLayout.Lean)
            .WithBox(enabled: false).WaitingOver(tray);
        // The copies start hidden and appear when the blade touches the real layers; the crust is
        // ordered above the scab.
        var (crust, scab) = (AddLooseLayer(root, wound.Layer1).Ordered(1), AddLooseLayer(root, wound.Layer2));
        root.Clears("crust and scab", wound.Layer1.Owner, wound.Layer2.Owner, crust, scab);

        // The cut runs from 0.45 of the crust's width left of the centre to half as far right of
        // it: a width of 4 gives -1.8 to 0.9. The tip is subtracted because the clip moves the
        // knife's own position, not its tip.
        var reach = new Vector2(wound.Layer1.Owner.Sprite!.Bounds.Width * 0.45f, 0);
        var (from, to) = (frame.ToLocal(wound.Centre - reach) - tip, frame.ToLocal(wound.Centre + reach / 2) - tip);
        // WoundKnifeController.OnContactBegan builds the same names from the tag and the layer
        // number, so the two must change together.
        var name = wound.Layer1.Tag == "Wound" ? "woundLayer" : "Wound2Layer";
        // A cut's cue comes at 0.5 s, when the sawing ends, and the blade has until 0.8 s to
        // return. Only the first clip has another cue at its end, since a second cut is still to
        // come.
        knife.AnimatedOnCue(
            Cut($"{name}1", knife, crust, from, to).Event(CutSeconds, AnimationEvents_HandASMR.Layer1Done)
                .AtEnd(AnimationEvents_HandASMR.Knifecontrols),
            Cut($"{name}2", knife, scab, from, to).Event(CutSeconds, AnimationEvents_HandASMR.Layer2Done));

        return knife.With(new WoundKnifeController
        {
            Tray = tray,
            Wound1 = wound == Back.Wound,
            FrontHand = wound == GameManager_HandASMR.Instance.Front.Wound,
            woundLayer1 = crust,
            woundLayer2 = scab,
            knifeDragIndication = root.AddDragHint(knife.Tip, wound.Inner).Hidden(),
            InfinityIndication = root.AddSwipeHint(wound.Centre + SwipeStart, new(2.4f, 0)).Hidden(),
            KnifeCuttingSound = root.AddSpeaker(ToolSounds.ScrapeLoop, loop: true),
        });
    }

    /// <summary>A copy of a layer, hinged at its right edge so that the cut can roll it back.</summary>
    private static SceneObject AddLooseLayer(SceneObject root, Collider layer)
    {
        var sprite = layer.Owner.Sprite!;
        var loose = root.Add("Loose layer").WithBody().Hidden();
        // Cut stretches and turns this child, so the sprite's pivot decides which edge stays put,
        // while the parent's body is what falls.
        loose.Add(sprite.PivotedAt(new(sprite.Bounds.Max.X, 0)));
        return loose;
    }

    /// <summary>The blade saws from left to right, and then goes back to rest.</summary>
    private static Clip Cut(string name, SceneObject knife, SceneObject layer, Vector2 from, Vector2 to)
    {
        const int Strokes = 6;
        // Seven keys, 0 to 6, step the blade along the line; even ones sit 0.15 below it and odd
        // ones 0.35 above. Key 3 falls at 0.25 s, halfway along and 0.35 up.
        var sawing = Enumerable.Range(0, Strokes + 1)
            .Select(i => (CutSeconds * i / Strokes, Vector2.Lerp(from, to, i / (float)Strokes) + new Vector2(0, i % 2 * 0.5f - 0.15f)));
        return new Clip(name, CutSeconds + 0.3f)
            .Slide(knife, [.. sawing, (CutSeconds + 0.3f, WoundKnifeController.Rest)])
            .Stretch(layer.Child(0), (0, 1, 1), (CutSeconds, 0.3f, 0.9f))
            .Turn(layer.Child(0), (0, 0), (CutSeconds, -12));
    }
}
