/*
 * Tests the cutting and cleaning steps: corn, big wound, needle tray, scissors and cotton buds.
 * StartAt runs one of a level's own activities, whose steps follow one another, so a test of a
 * later step first plays the earlier ones. Start with an idle or hand-built activity goes straight
 * to the part under test. Most cutting tests bring a tool to its target, wait for a clip that
 * wants the finger, and then compare the clip's time before and after a stroke.
 */
using CalmClinic.Game.Common.Sounds;
using CalmClinic.Game.FootGhost.Foot.Corn;
using CalmClinic.Game.FootGhost.Foot.Insects;
using CalmClinic.Game.FootGhost.Foot.Kit;
using CalmClinic.Game.FootGhost.Foot.Pimples;
using CalmClinic.Game.FootGhost.Foot.Stitches;
using CalmClinic.Game.FootGhost.Foot.Tweezers;
using CalmClinic.Game.FootGhost.Foot.Wounds;
using CalmClinic.Playthroughs.Foot;
using static CalmClinic.Game.Tests.Foot.FootFixture;

namespace CalmClinic.Game.Tests.Foot;

public sealed class FootSurgeryTests
{
    /// <summary>
    /// Left is (-1, 0) and must leave the clip where it is, while right (1, 0) and down (0, -1)
    /// both move it on.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, false)]
    [InlineData(1, 0, true)]
    [InlineData(0, -1, true)]
    public void AnySwipeButStraightLeftCutsTheCorn(float x, float y, bool advances)
    {
        using var player = StartAt(2, 0);
        player.Bring(player.Running<SungRemovalController_FootASMR>(), CornLayer.Tag);
        var clip = player.AwaitClip();
        // The clip may already have run while the blade came near, so progress is measured from
        // here and not from zero.
        var approached = clip.Time;

        player.Stroke(new(x, y));

        Assert.Equal(advances, clip.Time > approached);
    }

    [Fact]
    public void TheCornToolsKeepTheirCollidersThroughADragAndTouchOnlyTheLayerWhoseTurnItIs()
    {
        using var player = StartAt(2, 0);
        var corn = player.Running<SungRemovalController_FootASMR>();
        player.Until(() => corn.canDrag, "the blade");
        player.Swipe(Spot.Pixel(360, 300), 100, 0);
        player.Wait(1);
        // This drag has cut nothing, so the blade can still be touched and the first of the four
        // layers is still the one on offer.
        Assert.True(corn.Blade.Collider.Enabled);
        Assert.Equal([true, false, false, false], corn.SungLayers.Select(layer => layer.Collider.Enabled));

        player.Bring(corn, CornLayer.Tag);
        // Once the blade has taken a layer, that layer's collider goes off, but the blade keeps
        // its own.
        Assert.Equal(
            (CornLayer.All[0].BladeClip, true, false),
            (corn.CurrentAnimationEventName, corn.Blade.Collider.Enabled, corn.SungLayers[0].Collider.Enabled));
    }

    /// <summary>
    /// The sign is the vertical direction of the cut: Layer1 goes down (-1) and Layer2 goes up (1).
    /// Either may be the first that the blade is brought to.
    /// </summary>
    [Theory]
    [InlineData("Layer1", -1)]
    [InlineData("Layer2", 1)]
    public void EitherHalfOfTheBigWoundIsCutFirstAndOnlyItsOwnWay(string layer, float way)
    {
        using var player = Start(5, Idle);
        // The idle activity opens no modules, so the wound and its skin step are shown by hand,
        // without the spiders, eggs and worms that come before them in play.
        Scene.Wound2ClearingModuleActivation.Show();
        Scene.Wound2ClearingModuleActivation.Child("Skin removal").Show();
        var blade = player.Running<SkinRemovalWound2_FootASMR>();
        player.Bring(blade, layer);
        // The blade goes in among the halves only once it has settled on one.
        Assert.NotEqual(FootLayers.Wound, blade.Owner.Layer);
        var clip = player.AwaitClip();
        Assert.Equal((way < 0, way > 0, FootLayers.Wound), (blade.canMoveDown, blade.canMoveUp, blade.Owner.Layer));

        // A stroke against the cut must leave the clip at its very start, and only the next one,
        // in the right direction, may move it.
        player.Stroke(new(0, -way));
        Assert.Equal(0, clip.Time);

        player.Stroke(new(0, way));
        player.Until(() => blade.canSwipe, "the tweezer to take hold");
        Assert.Equal((false, false), (blade.canMoveDown, blade.canMoveUp));
        // A swipe to the left must not pull the skin off, so the tweezer goes on waiting for its
        // swipe.
        player.Stroke(-Vector2.UnitX);
        Assert.True(blade.canSwipe);
    }

    [Fact]
    public void TheBigWoundsBladeStaysAtRestOnceBothHalvesAreOff()
    {
        using var player = StartAt(5, 0);
        // The blade's step comes only after the spiders, web, eggs and worms, in this order.
        player.SpraySpiders();
        player.Swab("Web");
        player.Tweeze<TweezerForWounds_FootASMR>("eggs", "Egg");
        player.Tweeze<TweezerMovement_FootASMR>("worms", "Worms");
        var blade = player.Running<SkinRemovalWound2_FootASMR>();
        player.CutLayers<SkinRemovalWound2_FootASMR>(until: 2);
        player.Until(() => blade.MucusRemoval.IsShown, "the mucus");
        // The mucus already shows, and the extra time would reveal a blade that was armed again or
        // moved off after the last cut.
        player.Wait(1.5f);

        Assert.Equal((true, blade.defaultPos, false), (blade.Owner.IsShown, blade.Owner.LocalPosition, blade.canDrag));
    }

    [Fact]
    public void TheNeedlesTrayStaysWhereItIsOnceTheNeedleIsTaken()
    {
        using var player = StartAt(3, 0);
        var icon = player.Running<OnNeedleSelect_FootASMR>();
        // The tray gets time to settle before its place is read, so that its arrival is not taken
        // for a move caused by the click.
        player.Wait(1.2f);
        var tray = icon.Owner.Parent!;
        var place = tray.LocalPosition;

        player.Click(icon.Owner);
        player.Wait(1.5f);

        Assert.Equal((place, true, false), (tray.LocalPosition, icon.Needle.IsShown, icon.Owner.Visual.Enabled));
    }

    [Fact]
    public void ScissorsThatLoseTheStitchesCanBeBroughtBackAndLeaveTheTrayOnce()
    {
        using var player = StartAt(0, 4);
        var scissors = player.Running<ScissorController_FootASMR>();
        player.Click(scissors.Owner);
        player.Bring(scissors, ScissorController_FootASMR.StitchTag);
        player.AwaitClip();

        // A tap on scissors that are already cutting must not shift them from their pose, even
        // after 1.2 seconds.
        player.Tap(scissors.Owner);
        player.Wait(1.2f);
        Assert.Equal(ScissorController_FootASMR.CuttingPose, scissors.Owner.LocalPosition);

        // Setting the position directly takes the scissors off the stitches without a gesture.
        // They must then stop cutting and become draggable again.
        scissors.Owner.LocalPosition = Vector2.Zero;
        player.Wait(0.1f);
        Assert.Equal((false, true), (scissors.canCut, scissors.canDrag));

        player.CutStitches();
        player.Wait(0.3f);
        Assert.Equal(0, Scene.Stiches.Visual.Alpha, 0.001f);
        // The snips are heard in the cutting loop alone.
        Assert.DoesNotContain(ToolSounds.Scissors.Name, player.Heard);
    }

    [Fact]
    public void ARestingBudWipesNothing()
    {
        using var player = StartAt(5, 0);
        player.SpraySpiders();
        var bud = player.Running<CottonBudController>(it => it.canDrag);
        player.Carry(bud, FootGestures.Targets("Web"));
        player.Wait(0.3f);
        // The alpha is read once the bud has come to rest, so that wiping done on the way there
        // does not count.
        var alpha = bud.Web.Visual.Alpha;

        player.Wait(1);
        Assert.Equal(alpha, bud.Web.Visual.Alpha);

        // One second of rubbing takes off 60 steps of 0.005, which is 0.3 of alpha. The tolerance
        // of 0.011 leaves room for about two steps more or less.
        player.Rub(1);
        player.Wait(0.3f);
        Assert.Equal(alpha - 60 * 0.005f, bud.Web.Visual.Alpha, 0.011f);
    }

    [Fact]
    public void APatchOfMucusIsGoneInSeconds()
    {
        // One patch at the origin is all the mucus there is, so a count of 1 means that the work
        // is done.
        using var player = Start(0, activity =>
            InsectLayout.MucusBud(activity, InsectLayout.AddMucus(activity, [Vector2.Zero]), activity.Add("Next").Hidden()));
        var bud = player.Running<CottonBudController>(it => it.canDrag);

        // Four seconds of rubbing must be enough to bring the patch's alpha to exactly zero.
        player.Carry(bud, FootGestures.Targets("Mucus"), rubFor: 4);

        Assert.Equal((1, 0), (bud.mucusCounter, bud.Mucus[0].Visual.Alpha));
    }
}
