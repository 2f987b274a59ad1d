/*
 * Lays the corn's bed, worms and layers on the foot, then builds the tools, clips and hints that
 * remove them. Each layer has a cutting and a pulling clip, which start from its poses in
 * CornLayer. SungRemovalController_FootASMR plays them by name, blade first and tweezer second,
 * and their events come back to it through AnimationEvents_FootASMR. After the last layer it shows
 * the worm step, which is given the bandage and its roll.
 */
using CalmClinic.Game.Common.Ends;
using CalmClinic.Game.Common.Hints;
using CalmClinic.Game.Common.Sounds;
using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.FootGhost.Foot.Dressings;
using CalmClinic.Game.FootGhost.Foot.Kit;
using CalmClinic.Game.FootGhost.Foot.Tweezers;
using CalmClinic.Game.FootGhost.Foot.Wounds;

namespace CalmClinic.Game.FootGhost.Foot.Corn;

/// <summary>The corn on the ball of the foot, with the worms under it and the tools that clear both.</summary>
public static class CornLayout
{
    /// <summary>
    /// In clip time: the controller plays the clips at speed 1.5, so the approach lasts 0.4 seconds
    /// on screen.
    /// </summary>
    private const float ApproachSeconds = 0.6f;
    private const float CutSeconds = 3;
    private const float PullSeconds = 2.2f;

    private static readonly Vector2 Corn = new(0, 1.25f);

    /// <summary>Where the corn lies among the tools' poses.</summary>
    private static readonly Vector2 CornOnBench = new(0.1f, 1.4f);

    private static readonly Vector2 BladeTip = new(0, 2.5f);
    private static readonly Vector2 TweezerTip = new(-1.9f, 2.6f);

    public static void Add(SceneObject view)
    {
        var foot = GameManager_FootASMR.Instance;
        var bed = view.Add(FootArt.Wounds["corn-bed"]).At(Corn);
        foot.SungWorms = WormLayout.AddWorms(view, bed, new(-0.1f, 1.22f), new(-0.35f, 0.8f), new(0.42f, 0.9f));
        // Layers are added from 4 down to 1, so layer 1 comes last, and the second Reverse puts
        // the list back in the order 1 to 4. The controller uses one index for this list and for
        // CornLayer.All, so the two must agree.
        var layers = CornLayer.All.Reverse().Select(layer => view.AddLayer($"corn-{layer.Number}", Corn, CornLayer.Tag)).Reverse().ToList();

        var module = foot.SungRemovalModule = view.Add("Corn removal");
        var bench = module.Clears("corn", [.. layers]).AddRig(Corn, CornOnBench);
        // Both trigger checks start switched off; the controller's BringIn enables each as its
        // tool comes in.
        var blade = bench.AddBlade(BladeTip).At(FootMoves.OffX, -3).With(new BladeTriggerCheck { Enabled = false });
        var tweezer = bench.AddTweezer(TweezerTip).At(FootMoves.OffX, -3).With(new TweezerTriggerCheck_FootASMR { Enabled = false });
        (blade.Collider.Enabled, tweezer.Collider.Enabled) = (true, true);
        // A cut also opens the tweezer, which the pull before it left closed.
        module.AnimatedOnCue(CornLayer.All.Zip(layers).SelectMany(pair => new[]
        {
            Cut(pair.First, pair.Second, blade).Opening(tweezer),
            Pull(pair.First, pair.Second, tweezer),
        }).ToList());

        var roll = BandageLayout.AddRoll(module, Corn, bed);
        module.Attach(new SungRemovalController_FootASMR
        {
            Enabled = false,
            Blade = blade,
            Tweezer = tweezer,
            SungLayers = layers,
            BladeDragIndication = module.AddCarryHint(blade, Corn),
            TweezerDragIndication = module.AddCarryHint(tweezer, Corn),
            SwipeRightIndication = module.AddSwipeHint(new(-1.5f, -1.6f), new(3, 0)).Hidden(),
            BladeSound = module.AddLoop(ToolSounds.ScrapeLoop),
            TweezerSound = module.AddLoop(SkinSounds.PeelLoop),
            WormRemoval = module.AddModule("Worm removal", step =>
            {
                var worms = WormLayout.Tweezer(step, foot.SungWorms);
                (worms.SungWorms, worms.Bandage, worms.BandageRoll) = (true, roll.Bandage.Owner, roll.Owner);
            }),
        });
    }

    /// <summary>
    /// A sprite 2 wide gives 0.9. A layer without a sprite would throw here.
    /// </summary>
    private static float RadiusOf(SceneObject layer) => layer.Sprite!.Bounds.Width / 2 - 0.1f;

    private static Clip Cut(CornLayer work, SceneObject layer, SceneObject blade) => new Clip(work.BladeClip, CutSeconds)
        .Cutting(blade, work.Blade, layer, new Vector2(1, 0.93f) * RadiusOf(layer), (ApproachSeconds, CutSeconds))
        .Event(ApproachSeconds, AnimationEvents_FootASMR.GiveManualControlAnimation)
        .AtEnd(AnimationEvents_FootASMR.BladeMoveIntoDefaultPositionAnimation);

    private static Clip Pull(CornLayer work, SceneObject layer, SceneObject tweezer)
    {
        var handle = Geometry.Heading(work.Tweezer.Angle + TweezerLayout.Tilt - 90);
        // Solves for the tweezer's position: that position plus the rotated tip must give the grip
        // point, 0.2 inside the layer's radius on the handle's side. The tip turns with the tool,
        // so it is rotated before it is subtracted.
        var grip = CornOnBench + handle * (RadiusOf(layer) - 0.2f) - TweezerTip.Rotated(work.Tweezer.Angle);
        var tug = new Vector2(1.1f, 0.35f);
        // Tweezer and layer get the same tug at the same times, or they would drift apart: none at
        // 0.6 seconds, (0.385, 0.1225) at 1.6 and (1.1, 0.35) at 2.2.
        return new Clip(work.TweezerClip, PullSeconds).Closing(tweezer, ApproachSeconds)
            .Slide(tweezer, (0, work.Tweezer.Position), (ApproachSeconds, grip), (1.6f, grip + tug * 0.35f), (PullSeconds, grip + tug))
            .Slide(layer, (ApproachSeconds, Corn), (1.6f, Corn + tug * 0.35f), (PullSeconds, Corn + tug))
            .Stretch(layer, (ApproachSeconds, 1, 1), (1.6f, 1.16f, 0.94f), (PullSeconds, 1, 1))
            .Event(ApproachSeconds, AnimationEvents_FootASMR.GiveManualControlAnimation)
            .AtEnd(AnimationEvents_FootASMR.TweezerMoveAwayAnimation);
    }
}
