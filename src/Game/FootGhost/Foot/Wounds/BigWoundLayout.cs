/*
 * Lays out the big wound and chains its treatment steps, each step receiving the object that comes
 * after it. Add first places the wound's contents, then builds the modules backwards, so that the
 * wrap exists before the mucus step needs it, and so on up to the spray. The worm step reuses the
 * general worm tweezer and sets its variant afterwards. Blade builds the clips for cutting and
 * lifting the two scabs, and its controller refers to them by the same names.
 */
using CalmClinic.Game.Common.Ends;
using CalmClinic.Game.Common.Hints;
using CalmClinic.Game.Common.Sounds;
using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.FootGhost.Foot.Dressings;
using CalmClinic.Game.FootGhost.Foot.Insects;
using CalmClinic.Game.FootGhost.Foot.Kit;
using CalmClinic.Game.FootGhost.Foot.Tweezers;

namespace CalmClinic.Game.FootGhost.Foot.Wounds;

/// <summary>The big wound under its web: spiders, eggs, worms, two scabs, mucus and the wrap.</summary>
public static class BigWoundLayout
{
    /// <summary>
    /// Both the length of a cut's clip and the moment of its last dash, so the cut is complete
    /// exactly when the clip ends.
    /// </summary>
    private const float CutSeconds = 1.5f;

    private static readonly Vector2 Wound = new(0.1f, 0.15f);
    private static readonly Vector2 OnBladeBench = new(0.7f, -0.5f);
    private static readonly Vector2 Rim = new(1.3f, 1.52f);

    public static void Add(SceneObject view)
    {
        var foot = GameManager_FootASMR.Instance;
        foot.Wound2Marks = view.Add(FootArt.Ailments["bruise"]).At(Wound).Scaled(1.3f);
        var crater = view.Add(FootArt.Wounds["big-wound"]).At(Wound);
        var mucus = InsectLayout.AddMucus(view, Around(new(-0.25f, 1), new(0.65f, 0.3f), new(-0.65f, -0.2f), new(0.2f, -0.95f)));
        // The scab's collider is a circle moved off centre. The bottom one spans -1.65 to -0.05 in
        // height from the wound's centre and the top one 0.05 to 1.65, so the two don't overlap
        // and a touch can tell them apart. Both start disabled.
        var bottom = view.AddLayer("big-scab-bottom", Wound, SkinRemovalWound2_FootASMR.Bottom.Tag, 0.8f, new(0, -0.85f));
        var top = view.AddLayer("big-scab-top", Wound, SkinRemovalWound2_FootASMR.Top.Tag, 0.8f, new(0, 0.85f));
        var eggs = view.Add("Eggs");
        // The layer and the direction go together: eggs on the top scab go up, and the one on the
        // bottom scab goes down.
        eggs.AddEgg(top, Wound + new Vector2(-0.95f, 0.45f), EggInformationWound_FootASMR.MoveDirection.Up);
        eggs.AddEgg(top, Wound + new Vector2(0.15f, 1.15f), EggInformationWound_FootASMR.MoveDirection.Up);
        eggs.AddEgg(bottom, Wound + new Vector2(-0.5f, -1.1f), EggInformationWound_FootASMR.MoveDirection.Down);
        // The holes become children of the bottom scab and travel with it, while the worms get a
        // parent of their own, whose child count is the tweezer's total.
        var worms = WormLayout.AddWorms(view, bottom, Around(new(-0.3f, -0.45f), new(0.4f, -1.15f), new(0.95f, -0.35f)));
        var web = view.Add(FootArt.Wounds["web"]).At(Wound).Tagged("Web").WithCircle(1.7f);
        var spiders = InsectLayout.AddSpiders(view, Around(new(-1.2f, 1.3f), new(1.3f, 0.6f), new(0, 0.35f), new(-0.9f, -1.35f)));

        // Each step switches on the next, so they are laid out from the last to the first.
        foot.Wound2ClearingModuleActivation = view.AddModule("Big wound", module =>
        {
            var wrap = module.AddModule("Wrap", step => BandageLayout.Wrap(step, crater));
            var swab = module.AddModule("Mucus removal", step => InsectLayout.MucusBud(step, mucus, wrap));
            var cut = module.AddModule("Skin removal", step => Blade(step, bottom, top, swab));
            var deworm = module.AddModule("Worm removal", step =>
            {
                // The variant is set right after the controller is attached, because its first
                // frame reads WoundWorms for the count. Its nextActivity later shows the blade's
                // step through skinRemoval.
                var tweezer = WormLayout.Tweezer(step, worms);
                (tweezer.WoundWorms, tweezer.skinRemoval) = (worms, cut);
            });
            var pullEggs = module.AddModule("Egg removal", step => TweezerLayout.Eggs(step, eggs, Wound, deworm, singleLayer: false));
            InsectLayout.SprayAndBud(module, spiders, web, pullEggs);
        });
    }

    /// <summary>
    /// Turns offsets from the wound's centre into positions: (-0.3, -0.45) becomes (-0.2, -0.3).
    /// </summary>
    private static Vector2[] Around(params Vector2[] offsets) => [.. offsets.Select(offset => Wound + offset)];

    private static void Blade(SceneObject step, SceneObject bottom, SceneObject top, SceneObject next)
    {
        // Both tools share this rig, on which the wound lies at OnBladeBench, so the poses of the
        // cuts can be written in the rig's coordinates.
        var bench = step.Clears("scabs", bottom, top).AddRig(Wound, OnBladeBench);
        var blade = bench.AddBlade(CutLayout.BladeTip).At(-FootMoves.OffX, -2);
        var tweezer = bench.AddTweezer(tilt: 65);
        step.AnimatedOnCue(
            Cut(SkinRemovalWound2_FootASMR.Bottom, bottom, sweep: -170),
            Cut(SkinRemovalWound2_FootASMR.Top, top, sweep: 170),
            Lift(SkinRemovalWound2_FootASMR.BottomLift, bottom, new(1.1f, -0.5f)),
            Lift(SkinRemovalWound2_FootASMR.TopLift, top, new(1.1f, 0.5f)));
        // MainParent is the same step that was given the clips above, since the blade plays them
        // through that object's animator.
        blade.Attach(new SkinRemovalWound2_FootASMR
        {
            MainParent = step,
            SkinLayers = [bottom, top],
            Tweezer = tweezer,
            MucusRemoval = next,
            BladeMoveIndication = step.AddCarryHint(blade, Wound),
            BladeMoveDownIndication = step.AddStrokeHints(new(-2.4f, 0), SkinRemovalWound2_FootASMR.Bottom, SkinRemovalWound2_FootASMR.Top),
            TweezerSwipeIndication = step.AddSwipeHint(new(0, -2.4f), new(2.6f, 0)).Hidden(),
            SkinRemoveSound = step.AddLoop(ToolSounds.ScrapeLoop),
        });

        // The grip is an offset from the layer's position. The tweezer closes there, raises the
        // layer slightly and then calls TweezerControl.
        Clip Lift(string name, SceneObject layer, Vector2 grip) =>
            CutLayout.Lift(name, tweezer, layer, grip, AnimationEvents_FootASMR.TweezerControl);

        // The sign of the sweep picks the side: the top cut runs from 6 to 176 degrees and the
        // bottom from -6 to -176, which leaves small gaps at both ends between them. With a rim
        // height of 1.52 and a spacing of 0.4, 170 degrees come to 11 intervals, so 12 dashes
        // appear between 0.2 and 1.5 seconds.
        Clip Cut(LayerCut cut, SceneObject layer, float sweep) => new Clip(cut.Clip, CutSeconds)
            .Cutting(blade, cut.Pose, layer, Rim, (0.2f, CutSeconds), (MathF.Sign(sweep) * 6, sweep))
            .AtEnd(AnimationEvents_FootASMR.MoveBladeToDefaultPositionBigWoundAnimation);
    }
}
