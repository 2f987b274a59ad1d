/*
 * Builds a wound whose three skin layers are cut and peeled, whose eggs are pulled by tweezer, and
 * which is then closed, creamed and wiped. Add creates the objects first and then links the steps:
 * the blade's controller holds the egg tweezer and the strips, the strips lead to the cream, and
 * the cream to the tissue, which gets the two bands. The blade's and the tweezer's controllers
 * start disabled. Cream and tissue work on the same two cream pictures and along the same CutLine.
 */
using CalmClinic.Game.Common.Ends;
using CalmClinic.Game.Common.Hints;
using CalmClinic.Game.Common.Sounds;
using CalmClinic.Game.Common.Strokes;
using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.FootGhost.Foot.Dressings;
using CalmClinic.Game.FootGhost.Foot.Kit;
using CalmClinic.Game.FootGhost.Foot.Tissues;
using CalmClinic.Game.FootGhost.Foot.Tubes;
using CalmClinic.Game.FootGhost.Foot.Tweezers;

namespace CalmClinic.Game.FootGhost.Foot.Wounds;

/// <summary>The wound with three layers and three eggs, held by two bands: from the first cut to the last band.</summary>
public static class LayeredWoundLayout
{
    /// <summary>
    /// The rim is cut until this moment, and the layer peels off in the half second left until
    /// PeelSeconds.
    /// </summary>
    private const float CutSeconds = 2;
    private const float PeelSeconds = 2.5f;
    /// <summary>
    /// Distance of each band from the wound's centre: the left lands at x = 0.05 - 1.86 = -1.81 and
    /// the right at 1.91.
    /// </summary>
    private const float BandReach = 1.86f;

    private static readonly Vector2 Wound = new(0.05f, 0.1f);

    /// <summary>Where the wound lies among the blade's poses, and among the tweezer's.</summary>
    private static readonly Vector2 OnBladeBench = new(0.3f, -3.1f), OnTweezerBench = new(3.82f, -1.65f);

    /// <summary>
    /// Runs from the upper left end, (-0.27, 1.16), to the lower right, (0.41, -0.96). The cream's
    /// checkpoints, its drag hint and the tissue's checkpoints all follow it, so they move together
    /// if it changes.
    /// </summary>
    private static readonly Vector2[] CutLine = [Wound + new Vector2(-0.32f, 1.06f), Wound + new Vector2(0.36f, -1.06f)];

    public static void Add(SceneObject view, SceneObject littleToe)
    {
        var foot = GameManager_FootASMR.Instance;
        var closed = view.Add(FootArt.Wounds["closed-cut"]).At(Wound);
        var bands = view.Attach(new FootAdjustmentWound_FootASMR
        {
            BandLeft = AddBand(view, side: -1, finger: null),
            BandRight = AddBand(view, side: 1, littleToe),
        });
        var open = view.Add("Open wound");
        open.Add(FootArt.Wounds["open-wound"]).At(Wound);
        // The layers are added from the deepest up, with the eggs between slough and membrane, but
        // the array below lists them in cutting order, scab first.
        var slough = open.AddLayer("slough", Wound, "Layer3");
        foot.WoundedFootWorms = AddEggs(open);
        var membrane = open.AddLayer("membrane", Wound, "Layer2");
        SceneObject[] layers = [open.AddLayer("scab", Wound, "Layer1"), membrane, slough];

        var module = view.Add("Layered wound");
        // Built ahead of the blade, because the strips module made further down takes it as its
        // next step.
        var cream = module.AddModule("Wound cream", step => Cream(step, closed, bands));
        var blade = module.AddRig(Wound, OnBladeBench).AddBlade(CutLayout.BladeTip);
        // Cuts and layers are paired by position, while a touch finds its cut by the layer's tag.
        // The array must therefore keep the order of Cuts, or a touched layer would play the clip
        // of another.
        module.AnimatedOnCue([.. SkineRemovalController_FootASMR.Cuts.Zip(layers, (cut, layer) => CutAndPeel(cut, layer, blade))]);
        // The controller is also kept on the game manager. Its MainParent is the module that owns
        // the clips, and the strips module it holds already carries the cream step.
        module.TreatsOnceOn(foot.skineRemovalController = blade.Attach(new SkineRemovalController_FootASMR
        {
            Enabled = false,
            MainParent = module,
            SkinLayers = layers,
            BladeMoveIndication = module.AddCarryHint(blade, Wound),
            BladeMoveDownIndication = module.AddStrokeHints(new(-2.2f, 0), SkineRemovalController_FootASMR.Cuts),
            SkinRemoveSound = module.AddLoop(ToolSounds.ScrapeLoop),
            _tweezerForWound = AddTweezer(module, foot.WoundedFootWorms),
            Bandage = module.AddModule("Wound strips", step => PlasterLayout.Strips(step, Wound, open, cream)),
        }), new Gone("skin layers", layers));
    }

    private static SceneObject AddBand(SceneObject view, int side, SceneObject? finger)
    {
        // A side of -1 gives a negative horizontal scale, which mirrors the picture, and reverses
        // the tilt from -10 to 10 degrees.
        var band = view.Add(FootArt.Dressings["band"], "Band").At(Wound + new Vector2(side * BandReach, -0.35f))
            .Scaled(side * 1.15f, 1.15f).Turned(side * -10);
        var hint = view.AddTapHint(band.Position).Hidden();
        // A null finger marks the left band; the right one must be given its finger. The collider
        // and the component are off at first, so a tap does nothing until both are switched on.
        return band.WithBox(1.4f, 1.2f, enabled: false)
            .With(finger is null
                ? new BandRemoval_FootASMR { Enabled = false, LeftBandRemovingIndication = hint }
                : new BandRemoval_FootASMR { Enabled = false, Rightband = true, RightBandRemovingIndication = hint, Finger = finger });
    }

    private static SceneObject AddEggs(SceneObject wound)
    {
        var nests = wound.Add("Nests");
        foreach (var (tag, pull) in TweezerForWound.Sides)
        {
            // Grips are written in the tweezer rig's coordinates, and Wound - OnTweezerBench =
            // (-3.77, 1.75) shifts them into the view. The nest then steps back against the swipe
            // by 0.16 of its length and is turned to face the opposite way.
            var nest = nests.Add("Nest").At(Wound + pull.Grip - OnTweezerBench - pull.Swipe * 0.16f).Turned((-pull.Swipe).Degrees);
            // The egg has to stay the nest's first child, because AddTweezer collects the eggs
            // with Child(0). Its tag says which side's pull applies.
            nest.Add(FootArt.Ailments["egg-lodged"]).At(0, 0).Tagged(tag).WithCircle(0.22f, enabled: false);
        }

        return nests;
    }

    /// <summary>
    /// Cuts the full rim, as no arc is given, on an ellipse 0.18 inside the sprite's edge: a sprite
    /// 2 wide gets a radius of 0.82. From second 2 the layer slides and turns, and it fades from
    /// 2.2 to 2.5. Wound can serve as the slide's start because the layer was placed there under
    /// its parent. The closing event re-enables dragging for the next layer.
    /// </summary>
    private static Clip CutAndPeel(LayerCut cut, SceneObject layer, SceneObject blade) => new Clip(cut.Clip, PeelSeconds)
        .Cutting(blade, cut.Pose, layer, layer.Sprite!.Bounds.Size / 2 - new Vector2(0.18f), (0.25f, CutSeconds))
        .Slide(layer, (CutSeconds, Wound), (PeelSeconds, Wound + new Vector2(-1.8f, 0.8f)))
        .Turn(layer, (CutSeconds, 0), (PeelSeconds, 40))
        .FadeAll(layer, (CutSeconds + 0.2f, 1), (PeelSeconds, 0))
        .Event(CutSeconds, () => SkinSounds.Peel.Play())
        .AtEnd(AnimationEvents_FootASMR.DraggingEnableForBlade);

    private static TweezerForWound AddTweezer(SceneObject module, SceneObject nests)
    {
        // The rig must use the same OnTweezerBench as the nests' positions, or the jaws would
        // close beside the eggs.
        var tweezer = module.AddRig(Wound, OnTweezerBench).AddTweezer(tilt: -40).At(FootMoves.OffX, 2).Pinching(
            AnimationEvents_FootASMR.EggCollect, AnimationEvents_FootASMR.EggDrop, TweezerForWound.CloseState, TweezerForWound.OpenState);
        // The goal watches the eggs and not their nests, which remain in the wound. The carry hint
        // points at the second nest, so at least two are needed.
        return tweezer.Treats(new Gone("eggs", [.. nests.Children.Select(nest => nest.Child(0))])).Attach(new TweezerForWound
        {
            Enabled = false,
            Tray = module.AddTray(nests.ChildCount),
            EggSprite = FootArt.Ailments["egg"],
            WormRemoveSound = module.AddSpeaker(SkinSounds.Stretch),
            MoveRightIndication = module.AddArrow(Wound + new Vector2(-0.9f, 1.9f), Vector2.UnitX),
            MoveLeftIndication = module.AddArrow(Wound + new Vector2(0.9f, 1.9f), -Vector2.UnitX),
            MoveDownIndication = module.AddArrow(Wound + new Vector2(-2, 1.4f), -Vector2.UnitY),
            TweezerMoveIndication = module.AddCarryHint(tweezer, nests.Child(1).Position),
            TrayIndication = module.AddCarryHint(tweezer, FootLayout.TraySpot),
        });
    }

    private static void Cream(SceneObject step, SceneObject cut, FootAdjustmentWound_FootASMR bands)
    {
        // One mask serves both halves of the cream, so a single stroke uncovers the upper and the
        // lower picture together.
        var stroked = new Mask();
        var upper = step.Add(FootArt.Wounds["cream-upper"]).At(Wound).MaskedBy(stroked, Masking.Inside);
        var lower = step.Add(FootArt.Wounds["cream-lower"]).At(Wound).MaskedBy(stroked, Masking.Inside);
        var cap = step.AddRig(new(0.85f, -2.7f)).AddCappedTube(
            "cream", tilt: 65, nozzle: default, AnimationEvents_FootASMR.DragingActivationSurgicalTubeWound);
        // The cap sits on the tube as its child. Collider and body are off while it is closed, so
        // the tube can't be used before the cap is dealt with.
        var tube = cap.Parent!.Tappable();
        (tube.Collider.Enabled, tube.Get<Body>().Enabled) = (false, false);
        // Six points along the cut, used twice: by the completion check and by the goal that
        // compares the strokes with them.
        var checkpoints = step.AddCheckpoints(Spread.Along(6, CutLine), "Finish", 0.4f);
        var check = new TubeCompletionCheck_FootASMR
        {
            Checkpoints = checkpoints,
            tubeMask1 = upper,
            tubeMask2 = lower,
        };
        var nozzle = tube.AddTip(default, 0.45f).Hidden().With(check);
        // The check, the nozzle and the pen depend on each other: the nozzle carries the check and
        // the pen needs the nozzle. The check is therefore created without its pen, which is
        // filled in here.
        var pen = check.Pen = step.AddPen(nozzle, 0.8f, stroked);

        // The completion shows the whole cream, so what the strokes laid is read off their lines.
        step.Treats(new Covered("cream strokes", pen.LineParent, checkpoints, 1));
        // The cap's controller holds what comes later: the tube's offer, the drag controller,
        // which starts disabled, and the tissue's module, which receives the very pictures that
        // the strokes uncovered.
        cap.Attach(new CapOpenSurgicalTubeForWound_FootASMR1
        {
            Tray = step.AddOffer(tube, scale: 0.85f),
            CapOpenHandIndication = cap.AddTapHint().Hidden(),
            TubeCollisionCheck = nozzle,
            Tissue = step.AddModule("Wound tissue", wiping => Tissue(wiping, (upper, lower), cut, bands)),
            MainController = tube.Attach(new DragDrop2D_FootASMR
            {
                Enabled = false,
                Pen = pen,
                Area = new Box(-2.2f, 0.9f, 0.6f, 4.7f),
                DragSound = step.AddLoop(SkinSounds.CreamLoop),
                DragIndication = step.AddCarryHint(tube, CutLine[1], CutLine[0]),
            }),
        });
    }

    private static void Tissue(
        SceneObject step, (SceneObject Upper, SceneObject Lower) cream, SceneObject cut, FootAdjustmentWound_FootASMR bands)
    {
        // Starts fully transparent in a rig of its own, so it isn't seen until it is faded in.
        var tissue = step.AddRig(new(2.4f, -3)).Add(FootArt.Tools["tissue"], "Tissue").Faded(0).WithBox(2.6f, 2).WithBody();
        var offer = step.AddOffer(tissue, scale: 1);
        // The box is added to the tissue's parent and not to the tissue, so it stays behind when
        // the tissue is dragged away.
        tissue.On(SortingLayer.Tools).Parent!.Add(FootArt.Tools["tissue-box"]).At(0, 0.15f).Scaled(0.85f);
        // Completion is checked at nine points along the cut, against six for the cream. The
        // closed cut is passed as BackSkin, and both bands go along for the work after the wiping.
        tissue.Attach(new TissueControllerWound_FootASMR
        {
            Tray = offer,
            TubeMask1 = cream.Upper,
            TubeMask2 = cream.Lower,
            BackSkin = cut,
            RightBand = bands.BandRight,
            LeftBand = bands.BandLeft,
            CompleteCheck = step.AddCheckpoints(Spread.Along(9, CutLine), "Finish", 0.9f).Hidden(),
            TissueMove = step.AddLoop(SkinSounds.TissueLoop),
        });
    }
}
