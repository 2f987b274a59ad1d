/*
 * Builds the single-layer wound and the chain of steps that treats it. Add lays out the crater,
 * holes, eggs, worms and scab, then one module whose steps the player meets as blade, worms, eggs,
 * cream and bandage. Each step is handed the object of the step after it. The module is stored on
 * the game manager, so that instance has to exist when Add runs. Blade sets up the cutting step,
 * whose clips move it along through their events.
 */
using CalmClinic.Game.Common.Ends;
using CalmClinic.Game.Common.Hints;
using CalmClinic.Game.Common.Sounds;
using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.FootGhost.Foot.Dressings;
using CalmClinic.Game.FootGhost.Foot.Kit;
using CalmClinic.Game.FootGhost.Foot.Levels;
using CalmClinic.Game.FootGhost.Foot.Tubes;
using CalmClinic.Game.FootGhost.Foot.Tweezers;

namespace CalmClinic.Game.FootGhost.Foot.Wounds;

/// <summary>The single-layer wound on the sole: its scab, the worms and eggs under it, then cream and a bandage.</summary>
public static class ScabLayout
{
    /// <summary>
    /// The cut ends, the blade starts to slide away and StopBlade fires at this one moment.
    /// GoneSeconds has to stay above it, as the slide fills the 0.8 seconds between them.
    /// </summary>
    private const float CutSeconds = 2;
    private const float GoneSeconds = 2.8f;

    /// <summary>
    /// The parts of the wound are offset from this point: the first egg lies at (0 - 0.42, 1.25 +
    /// 0.55) = (-0.42, 1.8).
    /// </summary>
    private static readonly Vector2 Wound = new(0, 1.25f);
    private static readonly Vector2 OnBladeBench = new(0.5f, -3.5f);

    public static void Add(SceneObject view, CrackMarks cracks)
    {
        var wound = view.Add("Wound");
        wound.Add(FootArt.Ailments["bruise"]).At(Wound);
        var crater = wound.Add(FootArt.Wounds["open-wound"]).At(Wound);
        var holes = wound.Add("Holes");
        var eggs = view.Add("Eggs");
        eggs.AddEgg(holes, Wound + new Vector2(-0.42f, 0.55f), EggInformationWound_FootASMR.MoveDirection.Up);
        eggs.AddEgg(holes, Wound + new Vector2(0.3f, -0.62f), EggInformationWound_FootASMR.MoveDirection.Down);
        var worms = WormLayout.AddWorms(view, holes, Wound + new Vector2(-0.45f, -0.55f), Wound + new Vector2(0.45f, 0.05f));
        // The tag comes from the blade's own LayerCut, which also supplies the clip and the pose,
        // so the scab and its cut stay matched.
        var scab = view.AddLayer("scab", Wound, BladeMovementWound1.Cut.Tag);

        // Each step switches on the next, so they are laid out from the last to the first.
        GameManager_FootASMR.Instance.Wound1ClearingModuleActivation = view.AddModule("Scabbed wound", module =>
        {
            var roll = BandageLayout.AddRoll(module, Wound, wound);
            var cream = module.AddModule("Cream", step =>
            {
                // The cream has to reach the cracks as well as the wound. Three crack spots would
                // make five here, the last two at (-0.5, 1.45) and (0.5, 1.05).
                Vector2[] spots = [.. cracks.Spots, Wound + new Vector2(-0.5f, 0.2f), Wound + new Vector2(0.5f, -0.2f)];
                var tissue = CreamLayout.AddTubeAndTissue(step.Clears("wound", crater, holes), 4, spots, cracks);
                (tissue.WoundMarks, tissue.Wormmarks, tissue.Bandage) = (crater, holes, roll.Owner);
            });
            var pullEggs = module.AddModule("Egg removal", step => TweezerLayout.Eggs(step, eggs, Wound, cream, singleLayer: true));
            var deworm = module.AddModule("Worm removal", step =>
            {
                // The worms are followed by the egg step, so skinRemoval receives pullEggs
                // although no skin is removed there.
                var tweezer = WormLayout.Tweezer(step, worms);
                (tweezer.WoundWorms, tweezer.skinRemoval, tweezer.WoundWormsSprites) = (worms, pullEggs, FootArt.Ailments.All("worm-"));
            });
            Blade(module, scab, deworm);
        });
    }

    private static void Blade(SceneObject module, SceneObject scab, SceneObject next)
    {
        var cut = BladeMovementWound1.Cut;
        var bench = module.Clears("scab", scab).AddRig(Wound, OnBladeBench);
        var blade = bench.AddBlade(CutLayout.BladeTip).At(-FootMoves.OffX, -4);
        var tweezer = bench.AddTweezer(tilt: 65);
        module.AnimatedOnCue(
            new Clip(cut.Clip, GoneSeconds)
                .Cutting(blade, cut.Pose, scab, new(1.04f, 1), (0.1f, CutSeconds))
                .Slide(blade.Picture, (CutSeconds, CutLayout.BladeTip), (GoneSeconds, new Vector2(7, -4)))
                .Event(CutSeconds, AnimationEvents_FootASMR.StopBlade)
                .AtEnd(AnimationEvents_FootASMR.TweezerStart),
            CutLayout.Lift(BladeMovementWound1.Lift, tweezer, scab, new(0.95f, -0.3f), AnimationEvents_FootASMR.ChangeParent));
        // The swipe hint starts hidden because there is nothing to swipe until the tweezer has
        // lifted the scab.
        blade.Attach(new BladeMovementWound1
        {
            MainParent = module,
            SkinLayers = [scab],
            Tweezer = tweezer,
            TweezerForWorms = next,
            BladeMoveIndication = module.AddCarryHint(blade, Wound),
            BladeMoveDownIndication = module.AddStrokeHints(new(-2.2f, 0), cut),
            TweezerSwipeIndication = module.AddSwipeHint(new(0, -1.2f), new(2.6f, 0)).Hidden(),
            SkinRemoveSound = module.AddLoop(ToolSounds.ScrapeLoop),
        });
    }
}
