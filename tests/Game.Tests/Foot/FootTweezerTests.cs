/*
 * Tests the tools that grip something and carry it to the tray: tweezers for worms, mud, eggs and
 * glass, and the blackhead remover with its plucker. A test usually brings the tool to a tagged
 * target, waits until it may be dragged again or asks for a swipe, and then checks what it holds,
 * counts or points at. Clip events arrive through static methods on AnimationEvents_FootASMR, so
 * some tests keep two tweezers alive to see that the one at work gets them. Levels come from
 * StartAt, or from Start with a layout built for the test.
 */
using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.FootGhost.Foot;
using CalmClinic.Game.FootGhost.Foot.Blackheads;
using CalmClinic.Game.FootGhost.Foot.Glass;
using CalmClinic.Game.FootGhost.Foot.Kit;
using CalmClinic.Game.FootGhost.Foot.Tweezers;
using CalmClinic.Game.FootGhost.Foot.Wounds;
using CalmClinic.Playthroughs.Foot;
using static CalmClinic.Game.Tests.Foot.FootFixture;

namespace CalmClinic.Game.Tests.Foot;

public sealed class FootTweezerTests
{
    [Fact]
    public void AnIdleTweezerIgnoresClipEventsAndTheTray()
    {
        using var player = Start(0, WormLayout.ThumbWorms);
        var tweezer = player.Running<TweezerMovement_FootASMR>();

        // Both events are fired by hand while the tweezer holds nothing, so neither may count a
        // worm.
        AnimationEvents_FootASMR.DirtPatchesCollect();
        AnimationEvents_FootASMR.DirtPatchesDrop();
        player.Bring(tweezer, Trays.SlotTag);

        Assert.Equal((0, true), (tweezer.wormCounter, tweezer.canDrag));
        // An empty tweezer brought to the tray must not use up a slot, and a slot in use would
        // have its collider off.
        Assert.All(tweezer.Tray.Children, slot => Assert.True(slot.Collider.Enabled));
    }

    [Fact]
    public void TheMudTweezerPointsAtThePatchesUntilItHoldsOneAndThenAtTheTray()
    {
        using var player = StartAt(1, 0);
        var tweezer = player.Running<TweezerForDirtMudPatches_FootASMR>();
        player.Until(() => tweezer.canDrag, "the tweezer");
        Assert.Equal((true, false), (tweezer.TweezerIndication.IsShown, tweezer.TrayIndication!.IsShown));

        player.Bring(tweezer, "DirtPatches");
        player.Until(() => tweezer.canDrag, "the patch to be lifted");
        // The patch is counted when it is lifted, before it reaches the tray, and the two hints
        // change places at the same moment.
        Assert.Equal((1, false, true), (tweezer.DirtCounter, tweezer.TweezerIndication.IsShown, tweezer.TrayIndication.IsShown));
    }

    [Fact]
    public void UnderTheCornTheTweezerIsDrawnBeneathItOnlyWhileItCarriesAWorm()
    {
        using var player = Start(2, activity => WormLayout.Tweezer(activity, Scene.SungWorms).SungWorms = true);
        var tweezer = player.Running<TweezerMovement_FootASMR>();
        player.Bring(tweezer, "Worms");
        player.Until(() => tweezer.canDrag, "the worm to be lifted out");
        // The layer is read while the worm is held. After the drop below, the tweezer must be back
        // on the tools' layer.
        Assert.Equal(FootLayers.ThumbWound, tweezer.Owner.Layer);

        player.Bring(tweezer, Trays.SlotTag);
        // canDrag alone would not do here, because it is already true while the worm is being
        // carried. canTrigger tells that the tweezer can grip again.
        player.Until(() => tweezer is { canDrag: true, canTrigger: true }, "the worm to be dropped");
        Assert.Equal(SortingLayer.Tools, tweezer.Owner.Layer);
    }

    [Fact]
    public void ASecondWormTweezerGetsItsEventsWhileTheFirstStillLives()
    {
        using var player = Start(0, activity =>
        {
            var first = WormLayout.Tweezer(activity, Scene.ThumbWorms);
            first.WoundWorms = Scene.ThumbWorms;
            // The second module is what the first tweezer leads on to, so both tweezers come to
            // exist in one activity.
            first.skinRemoval = activity.AddModule("Second", step =>
            {
                var worms = WormLayout.AddWorms(step, step, new Vector2(1, 3));
                WormLayout.Tweezer(step, worms).WoundWorms = worms;
            });
        });
        player.Tweeze<TweezerMovement_FootASMR>("first", "Worms");

        // The first tweezer has counted its worms by now, so a count of zero picks out the second.
        var second = player.Running<TweezerMovement_FootASMR>(it => it is { wormCounter: 0, canDrag: true });
        player.Bring(second, "Worms");
        player.Wait(1);

        // The worm hangs from the second tweezer only if the clip's event reached that one and not
        // the first.
        Assert.Same(second.Owner, second.Item.Parent);
    }

    [Fact]
    public void ASecondEggTweezerGetsItsEventsWhileTheFirstStillLives()
    {
        // The inner step passes itself as its own next step, so no third module is needed to build
        // the pair.
        using var player = Start(0, activity => AddEggStep(activity, activity.AddModule("Second", step => AddEggStep(step, step))));
        player.Tweeze<TweezerForWounds_FootASMR>("first", "Egg");
        var second = player.Running<TweezerForWounds_FootASMR>(it => it is { EggCounter: 0, canDrag: true });

        player.Bring(second, "Egg");
        player.Wait(1);

        // The egg was laid to come out upwards, so the tweezer must ask for an upward swipe and
        // show only that direction.
        Assert.Equal((Vector2.UnitY, true, false), (second.AwaitedSwipe, second.MoveUp, second.MoveDown));
        Assert.True(second.MoveUpIndication!.IsShown);

        // Builds a step with one egg that moves up, and a tweezer for it that leads on to the
        // given next object.
        static void AddEggStep(SceneObject step, SceneObject next)
        {
            var eggs = step.Add("Eggs");
            eggs.AddEgg(step, Vector2.Zero, EggInformationWound_FootASMR.MoveDirection.Up);
            TweezerLayout.Eggs(step, eggs, Vector2.Zero, next, singleLayer: false);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyTheBigWoundsEggTweezerClinksOnTheTray(bool bigWound)
    {
        using var player = bigWound ? StartAt(5, 0) : StartAt(4, 1);
        // The two wounds use different tweezer classes and different steps on the way. The big
        // wound needs its spiders and web cleared first, the other its two skin layers cut.
        if (bigWound)
        {
            player.SpraySpiders();
            player.Swab("Web");
            player.Tweeze<TweezerForWounds_FootASMR>("eggs", "Egg");
        }
        else
        {
            player.CutLayers<SkineRemovalController_FootASMR>(until: 2);
            player.Tweeze<TweezerForWound>("eggs", "Left", "Top", "Right");
        }

        Assert.Equal(bigWound, player.Heard.Contains(FootSounds.WormOnTraySound.Name));
    }

    /// <summary>
    /// The length is 100 in all three cases. Along the arrow, a speed of 600 frees the egg and 240
    /// does not, and against the arrow even 600 fails.
    /// </summary>
    [Theory]
    [InlineData(1, 600, true)]
    [InlineData(1, 240, false)]
    [InlineData(-1, 600, false)]
    public void AnEggComesFreeOnlyToABriskSwipeAlongItsArrow(int sign, float speed, bool comesFree)
    {
        using var player = Start(5, Idle);
        Scene.Wound2ClearingModuleActivation.Show();
        Scene.Wound2ClearingModuleActivation.Child("Egg removal").Show();
        var tweezer = player.Running<TweezerForWounds_FootASMR>();
        player.Bring(tweezer, "Egg");
        player.Until(() => tweezer.AwaitedSwipe is not null, "the arrow");

        player.Press(Vector2.Zero);
        // The awaited direction is multiplied by the sign, so 1 follows the arrow and -1 goes
        // against it, whichever way this egg points.
        player.MoveBy(0, tweezer.AwaitedSwipe!.Value.Y * sign * 100, speed);
        player.Wait(1);

        // A freed egg becomes a child of the tweezer, so its parent shows whether it came loose.
        Assert.Equal(comesFree, tweezer.Item.Parent == tweezer.Owner);
    }

    [Fact]
    public void TheBlackheadPressFollowsTheHoldAndThePluckerTakesNoSpot()
    {
        using var player = StartAt(3, 1);
        var remover = player.Running<BlackHeadRemoval_FootASMR>();
        player.Bring(remover, "Worms");
        Assert.Equal((false, true), (remover.BlackheadDrag.Active, remover.BlackheadSwipeDown.Active));
        player.Press(Vector2.Zero);
        // One second of holding brings the clip to about its middle, and the second after the
        // release must add nothing, since only the hold drives it.
        player.Wait(1);
        player.Release();
        var pressed = remover.removalToolAnimator.Time;
        player.Wait(1);
        Assert.InRange(pressed, 0.45f, 0.6f);
        Assert.Equal(pressed, remover.removalToolAnimator.Time);

        // The second press goes on from where the first one stopped, until the plug is plucked.
        player.Press(Vector2.Zero);
        player.Until(() => remover.IsCarrying, "the pluck");
        Assert.Equal((false, true), (remover.BlackheadSwipeDown.Active, remover.PlaceOntray.Active));
        player.Release();
        player.Tick();
        var plucker = remover.pluckerTool.Collider;
        // The remover still names the removal tool as its drag collider, though the plucker is now
        // the one to be moved. That is why the calls below pass the plucker as "by".
        Assert.Equal((true, remover.removalTool.Collider), (plucker.Enabled, remover.DragObjectCollider));

        // The plucker already carries a plug, so bringing it to another spot must not start on
        // that one or raise the count.
        player.Bring(remover, "Worms", by: plucker);
        Assert.Equal(1, remover.blackHeadCounter);

        // The list is fixed before the drop, so that the slot which gets used can still be found
        // afterwards by its disabled collider.
        var slots = FootGestures.Targets(Trays.SlotTag).ToList();
        player.Bring(remover, Trays.SlotTag, by: plucker);
        Assert.Equal((1, false, false), (slots.Count(slot => !slot.Enabled), plucker.Enabled, remover.PlaceOntray.Active));
    }

    [Theory]
    [InlineData(0, 1, false)]
    [InlineData(-1, 0, true)]
    public void OnlySidewaysSwipesWiggleAShard(float x, float y, bool advances)
    {
        using var player = StartAt(3, 2);
        player.Bring(player.Running<GlassPluckingController_FootASMR>(), "Glass");
        var clip = player.AwaitClip();
        // The shard's clip may have run while it was being gripped, so only time gained after this
        // point counts as a wiggle.
        var gripped = clip.Time;

        player.Stroke(new(x, y));

        Assert.Equal(advances, clip.Time > gripped);
    }
}
