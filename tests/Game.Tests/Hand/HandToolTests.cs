/*
 * Checks how the hand scene's tools behave between press and release: what they follow, where they
 * rest, which collider is live and what counts as treated. Each test opens a level through
 * HandFixture, often with earlier activities played, and drives one tool with the player. A tool
 * that lies in a tray has to be taken out before it can be dragged, and canDrag or a wait marks
 * the moment it is free. ArmKnife and ArmBrokenFinger bring the two swipe-driven clips to the
 * point where a swipe moves them.
 */
using CalmClinic.Game.Common.Pinching;
using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.Common.Treatments;
using CalmClinic.Game.Common.Washing;
using CalmClinic.Game.Hand;
using CalmClinic.Game.Hand.Cream;
using CalmClinic.Game.Hand.Fingers;
using CalmClinic.Game.Hand.Glass;
using CalmClinic.Game.Hand.Pimples;
using CalmClinic.Game.Hand.Relays;
using CalmClinic.Game.Hand.Sung;
using CalmClinic.Game.Hand.Views;
using CalmClinic.Game.Hand.Washing;
using CalmClinic.Game.Hand.Worms;
using CalmClinic.Game.Hand.Wounds;
using CalmClinic.Playthroughs.Hand;

namespace CalmClinic.Game.Tests.Hand;

public sealed class HandToolTests
{
    /// <summary>
    /// A place to press that is not on a tool, since a drag may begin anywhere and moves the tool
    /// by the pointer's offset.
    /// </summary>
    private static readonly Spot Corner = Spot.Pixel(120, 300);

    [Fact]
    public void APressAnywhereDragsAndAReleaseSendsTheToolBack()
    {
        using var player = HandFixture.Open(0);
        var soap = player.Await<DirtController_Hand>(soap => soap.canDrag);
        // Read before the press, because both the drag and the return are measured from here.
        var rest = soap.Owner.ScreenPosition;

        player.Press(Corner);
        player.MoveBy(-80, 0);
        // The tool moves by the same 80 pixels as the pointer and does not jump to it.
        Assert.Equal(rest.X - 80, soap.Owner.ScreenPosition.X, 1f);

        player.Release();
        player.Wait(0.6f);
        Assert.Equal(rest, soap.Owner.ScreenPosition);
        // Once released, the tool must not touch anything, so its collider is off at rest.
        Assert.False(soap.Owner.Collider.Enabled);
    }

    [Theory]
    [InlineData("extractor", 0, 2, 2.94f, -1.46f)]
    [InlineData("glass tweezer", 4, 1, -2.66f, 2.21f)]
    public void AToolThatIsPutBackAtOnceWaitsAtItsOwnRest(string tool, int level, int activitiesDone, float restX, float restY)
    {
        using var player = HandFixture.Open(level, activitiesDone);
        // Only the glass tweezer starts in a tray here. The extractor is free without being taken.
        if (tool == "glass tweezer")
        {
            player.TakeFromTray<OnNeedleSelect>("take the tweezer", HandMoves.IsUp<GlassPluckingController_FrontHand>);
        }

        ToolDrag drag = tool == "extractor" ? player.Await<BlackheadRemover>() : player.Await<GlassPluckingController_FrontHand>();
        player.Until(() => drag.canDrag, "the tool to be free");
        player.Press(Corner);
        player.MoveBy(60, -40);
        player.Release();
        player.Tick();

        // One tick after the release the tool is exactly at its own rest, for example (2.94,
        // -1.46) for the extractor, with no tween running. A tool that glided back would still be
        // on its way.
        Assert.Equal(new Vector2(restX, restY), drag.DragObject.LocalPosition);
        Assert.False(drag.DragObject.IsTweening);
    }

    [Theory]
    [InlineData("needle", 0, 1)]
    [InlineData("moving worm tweezer", 5, 0)]
    public void AToolGlintsOnlyWhileItIsHeld(string tool, int level, int activitiesDone)
    {
        using var player = HandFixture.Open(level, activitiesDone);
        ToolDrag drag = tool == "needle" ? player.Await<HandNeedle>() : player.Await<MovingWormRemover_FrontHandASMR>();
        // canDrag alone is not enough, as the tool may still be gliding in when it becomes free.
        player.Until(() => drag.canDrag && !drag.DragObject.IsTweening, "the tool to be free");

        player.Press(Corner);
        player.MoveBy(30, 0);
        // The pattern also fails when there are no particles at all, so a tool without a glint
        // cannot pass.
        Assert.True(drag.particles is { IsShown: true });

        player.Release();
        player.Tick();
        Assert.False(drag.particles.IsShown);
    }

    [Fact]
    public void OnlyAQuickPinchSqueezesAPrickedPimple()
    {
        using var player = HandFixture.Open(0, activitiesDone: 1);
        var needle = player.Await<HandNeedle>();
        player.Wait(1);
        player.Bring(needle, "Pimples");
        player.Release();
        // The prick arms the squeeze a little after the needle is let go, so pinching before this
        // would prove nothing.
        player.Until(() => needle.Squeeze.touchDetection, "the squeeze to be armed");

        // A pinch that takes 1 s leaves the squeeze armed. The one after it takes 0.1 s and uses
        // it up.
        player.Pinch(needle.currentPimple, seconds: 1);
        Assert.True(needle.Squeeze.touchDetection);

        player.Pinch(needle.currentPimple, 330, 50, 0.1f);
        Assert.False(needle.Squeeze.touchDetection);
        // Exactly one such line shows that the slow pinch was not taken for a quick one.
        Assert.Single(player.Platform.Lines, line => line.Message == "fingers are close to each other.");
    }

    [Fact]
    public void ThePluckerTakesNoBlackheadAndSurvivesAQuickNextPress()
    {
        using var player = HandFixture.Open(0, activitiesDone: 2);
        var remover = player.Await<BlackheadRemover>();
        player.Bring(remover, "Blackhead");
        player.Press(Corner);
        player.Until(() => remover.IsCarrying, "the plug");
        player.Release();
        player.Tick();
        // With a plug in the plucker its collider is live, yet the collider of the dragged object
        // is still the removal tool's. The two have to be kept apart.
        Assert.Equal((true, remover.removalTool.Collider), (remover.pluckerTool.Collider.Enabled, remover.DragObjectCollider));

        player.BringTip(remover, remover.pluckerTool.Collider, "Blackhead");
        // Passing the plucker over another blackhead leaves the count at the one already taken.
        Assert.Equal(1, remover.blackHeadCounter);

        // Copied before the drop, so the slot that gets filled stays in the list and can be
        // recognised by its disabled collider.
        var slots = HandMoves.Open(Trays.SlotTag).ToList();
        player.BringTip(remover, remover.pluckerTool.Collider, Trays.SlotTag);
        Assert.Single(slots, slot => !slot.Enabled);
        Assert.False(remover.pluckerTool.Collider.Enabled);

        // The next plug is pressed out while the plucker is still leaving.
        remover.BlackHeadPressed();
        player.Wait(1.5f);
        // After 1.5 s the earlier departure is over. It must not have hidden the plucker or
        // dropped the new plug.
        Assert.True(remover is { IsCarrying: true, pluckerTool.IsShown: true });
    }

    [Fact]
    public void TheWoundTweezerTakesNothingOnItsWayBack()
    {
        using var player = HandFixture.Open(2, activitiesDone: 1);
        var tweezer = player.Await<WoundTweezer>();
        player.TakeFromTray<TrayItem>("take the tweezer", () => tweezer.canDrag);
        // One trip goes from wound to tray and is over when firstTime turns false. If the tweezer
        // asks for a gesture on the way, a tap answers it and lets the trip go on.
        player.Repeat("one trip", () => !tweezer.firstTime, () =>
        {
            player.Ferry(tweezer, "Wound2worms");
            if (tweezer.isSwipeEnable)
            {
                player.Tap(Corner);
            }
        });

        Assert.False(tweezer.IsHeld);
        player.Wait(1);
        // The way back crosses the wound again. One picked item after a second shows that nothing
        // was taken there, and canTrigger shows that the tweezer is ready for the next trip.
        Assert.Equal((1, true), (tweezer.Picked, tweezer.canTrigger));
    }

    [Theory]
    [InlineData(1, 2, new[] { "WoundPimple1", "WoundPimple2", "WoundPimple3" }, false)]
    [InlineData(2, 1, new[] { "Wound2worms" }, true)]
    public void AWoundTweezerLeavesItsItemInTheSlotAtOnce(int level, int activitiesDone, string[] tags, bool centred)
    {
        using var player = HandFixture.Open(level, activitiesDone);
        var tweezer = player.Await<WoundTweezer>();
        player.TakeFromTray<TrayItem>("take the tweezer", () => tweezer.canDrag);
        player.Repeat("one trip", () => !tweezer.firstTime, () =>
        {
            player.Ferry(tweezer, tags);
            if (tweezer.isSwipeEnable)
            {
                player.Tap(Corner);
            }
        });

        // Taken as soon as the trip ends, so that any later movement of the item shows up in the
        // last check.
        var (item, droppedAt) = (tweezer.Item, tweezer.Item.Position);
        Assert.Same(tweezer.currentColider, item.Parent);
        // Only the worms are put at the slot's centre, at local zero.
        if (centred)
        {
            Assert.Equal(Vector2.Zero, item.LocalPosition);
        }

        // The small wound's pimples lie where they were let go; nothing moves them afterwards.
        player.Wait(0.5f);
        Assert.Equal(droppedAt, item.Position);
    }

    [Fact]
    public void TheSqueezerTakesNoHoleOnItsWayBack()
    {
        using var player = HandFixture.Open(5);
        var tweezer = player.Await<WormTweezer>();
        // The squeezer is offered only after the worms are gone, so the worm tweezer's work has to
        // be finished first.
        player.Repeat("worms", () => SurgeryMoves.IsDone(tweezer), () => player.Ferry(tweezer, "MovingWorm"));
        player.TakeFromTray<OnNeedleSelect>("take it", HandMoves.IsUp<WormholePussRemover_FrontHandASMR>);
        var squeezer = player.Await<WormholePussRemover_FrontHandASMR>();
        player.Wait(1);
        player.Bring(squeezer, WormholePussRemover_FrontHandASMR.HoleTag);
        player.Release();

        // Its rest now lies on another hole.
        squeezer.defaultPos = squeezer.Owner.Parent!.ToLocal(HandMoves.Open(WormholePussRemover_FrontHandASMR.HoleTag).First().Centre);
        // The key stands in for the pinch that sends the squeezer back. The following 3 s let it
        // arrive on the hole at its new rest.
        player.HoldKey(Key.S);
        player.Wait(3);

        // Had the squeezer taken the hole under its rest, fewer than two would still be open.
        Assert.Equal(2, HandMoves.Open(WormholePussRemover_FrontHandASMR.HoleTag).Count());
    }

    [Fact]
    public void AfterACutTheKnifeDoesNotFollowAHoveringMouse()
    {
        using var player = HandFixture.Open(5, activitiesDone: 2);
        var knife = player.Await<WoundKnifeController>();
        player.TakeFromTray<TrayItem>("take the knife", () => knife.canDrag);
        player.Wait(1);
        player.Bring(knife, "Wound");
        // Swipes are repeated until the knife stops accepting them, which marks the end of the
        // first cut.
        player.Repeat("first cut", () => !knife.isSwipeEnable, player.SwipeRight);
        player.Until(() => knife.canDrag, "the knife to be free");
        var rest = knife.Owner.Position;

        // Moves the pointer without a press. A knife that still believed it was held would follow.
        player.MoveTo(Spot.Pixel(300, 900));

        Assert.Equal(rest, knife.Owner.Position);
        Assert.False(knife.IsHeld);
    }

    [Fact]
    public void TheKnifeAsksForTheSwipeOnlyOnceTheFirstLayerIsOff()
    {
        using var player = HandFixture.Open(5, activitiesDone: 2);
        ArmKnife(player);
        var knife = WoundKnifeController.instance;
        Assert.False(knife.InfinityIndication.Active);

        // The first layer is off when the knife becomes draggable again, so that ends the swiping.
        player.Repeat("cut the first layer", () => knife.canDrag, player.SwipeRight);
        Assert.Equal((true, false), (knife.InfinityIndication.Active, knife.knifeDragIndication.Active));
        // Control passes from layer 1 to layer 2: the first collider is off, the second is on, and
        // the knife's tip is at sorting order 0.
        Assert.Equal((0, false, true), (knife.Owner.Tip.Order, knife.layer1.Enabled, knife.layer2.Enabled));
    }

    [Theory]
    [InlineData("knife", 0.5f, 0.5f, false)]
    [InlineData("broken finger", 1f, 0f, true)]
    public void ASwipeRightDrivesTheClipAndALetGoPausesIt(string clip, float forwards, float backwards, bool heardBackwards)
    {
        // The knife needs level 5 and the finger level 4, both with two activities already played.
        using var player = HandFixture.Open(clip == "knife" ? 5 : 4, activitiesDone: 2);
        var (animator, sound) = clip == "knife" ? ArmKnife(player) : ArmBrokenFinger(player);

        player.Press(Corner);
        player.MoveBy(30, 0);
        // The first row expects the knife at speed 0.5 in both directions but silent going back.
        // The second expects the finger to run at 1 going forwards and to stand at 0 going back,
        // with its sound still playing.
        Assert.Equal((forwards, true), (animator.Speed, sound.IsPlaying));

        player.MoveBy(-30, 0);
        Assert.Equal((backwards, heardBackwards), (animator.Speed, sound.IsPlaying));

        player.Release();
        player.Tick();
        // Letting go stops both the clip and the sound, whichever way the last move went.
        Assert.Equal((0f, false), (animator.Speed, sound.IsPlaying));
    }

    [Fact]
    public void AParkedKnifeDoesNotCutTheSungWhileTheTweezerIsDragged()
    {
        using var player = HandFixture.Open(5, activitiesDone: 1);
        var sung = player.Await<SungRemovalController_FrontHandASMR>();
        player.TakeFromTray<TrayItem>("take the knife", () => sung.canDrag);
        // The sung is raised to the tools' layer only while the knife works on it. It is back on
        // its own layer once the tweezer has been taken.
        Assert.Equal(SungRemovalController_FrontHandASMR.SungLayer, sung.sungLayer[0].Layer);
        player.Bring(sung, "Sung");
        Assert.Equal(SortingLayer.Tools, sung.sungLayer[0].Layer);
        player.Repeat("cut", () => !sung.isSwipeEnable, player.SwipeRight);
        player.TakeFromTray<twizzerSelect_SungController>("take the tweezer", () => sung.DragObject == sung.Tweezer);
        Assert.Equal(SungRemovalController_FrontHandASMR.SungLayer, sung.sungLayer[0].Layer);
        player.Wait(1);

        // The tweezer is now the dragged object. The knife is then put right on the sung with its
        // collider on, so the contact is real and only the choice of dragged object can keep the
        // cut from starting.
        player.Press(Corner);
        (sung.knife.Position, sung.knife.Collider.Enabled) = (sung.sungLayer[0].Position, true);
        player.Wait(0.2f);

        Assert.False(sung.isSwipeEnable);
    }

    [Fact]
    public void TheBrokenFingerIsBandagedOnceAndOnlyByARollThatWasPressed()
    {
        using var player = HandFixture.Open(4, activitiesDone: 2);
        player.Repeat("straighten", HandMoves.IsUp<BandageControllerBrokenFinger_FrontHand>, player.SwipeRight);
        var roll = player.Await<BandageControllerBrokenFinger_FrontHand>();
        var dressing = GameManager_HandASMR.Instance.Front.FrontfingerBandage;
        player.Wait(1.2f);
        // Unlike tools that follow a press anywhere, the roll has to be pressed itself, so this
        // press leaves it lying.
        player.Press(Spot.Pixel(600, 700));
        Assert.False(roll.IsHeld);

        player.Grab(roll.Owner);
        player.Steer(roll, dressing);
        player.Wait(1.5f);
        // Keeps the roll moving over the dressing after the bandage is on. A second bandaging
        // would be heard as a second sound.
        player.Rub(1, 80);

        Assert.True(dressing.Collider.Enabled);
        Assert.Single(player.Heard, roll.BandageApply.Name);
    }

    [Fact]
    public void TheBandageDragSwitchesTheNeedlesColliderWhileTheBandageKeepsItsOwn()
    {
        using var player = HandFixture.Open(1, activitiesDone: 1);
        var needle = player.Await<SwellFingerActiviyController_HandASMR>();
        // Being taken is read from the parent: the needle has left the tray once the tray no
        // longer holds it.
        player.TakeFromTray<SwellFingerActiviyController_HandASMR>("take the needle", () => needle.Owner.Parent != needle.Tray);
        player.Wait(1);
        player.Repeat("prick", () => needle.touchDetection, () => player.Bring(needle, "FingerPimple"));
        player.Release();
        player.HoldKey(Pinch.StandIn);
        player.Until(() => needle.isDragEnable, "the bandage");

        player.Press(Corner);
        player.MoveBy(20, 0);
        // The bandage is being dragged, yet it is the needle's collider that goes on with the
        // press and off with the release. The bandage's own stays on in both states.
        Assert.Equal((true, true), (needle.Owner.Collider.Enabled, needle.bandage.Collider.Enabled));
        player.Release();
        player.Tick();
        Assert.Equal((false, true), (needle.Owner.Collider.Enabled, needle.bandage.Collider.Enabled));
    }

    [Fact]
    public void TheCloseUpOfTheSwollenFingerStartsFromTheHomeZoomWhateverTheCameraShows()
    {
        using var player = HandFixture.Open(1, activitiesDone: 1);
        var needle = player.Await<SwellFingerActiviyController_HandASMR>();
        // Puts the camera away from its home zoom, so that a close-up starting from the current
        // size would give a different reading just below.
        Camera.Main.Size = 8;

        player.TakeFromTray<SwellFingerActiviyController_HandASMR>("take the needle", () => needle.Owner.Parent != needle.Tray);
        // Read right after the needle is taken, while the zoom has only begun. It reaches 4.14 in
        // the following 1.2 s.
        Assert.InRange(Camera.Main.Size, 5.5f, HandCamera.HomeSize);

        player.Wait(1.2f);
        Assert.Equal(4.14f, Camera.Main.Size, 0.001f);
    }

    [Fact]
    public void AThumbWoundThatNoLevelTreatsStandsAsideWithoutStoppingTheActivity()
    {
        using var player = HandFixture.Open(0);
        // Attached by hand to an activity of level 0, so the controller finds itself in a level
        // that has no thumb wound to treat.
        var thumb = new BackThumbWoundController();
        HandFixture.Runner.CurrentActivity!.Add("Thumb wound").Attach(thumb);
        player.Wait(0.2f);

        Assert.False(thumb.Enabled);
        Assert.Single(player.Platform.Lines, line => line.Level == LogLevel.Warning && line.Message.Contains("thumb", StringComparison.Ordinal));
        // The wash is played to its end to show that the disabled controller does not hold up the
        // activity.
        SkinMoves.Wash(player);
        player.Until(() => HandFixture.Runner.ActivityCounter == 1, "the wash to end");
    }

    [Fact]
    public void CreamThatIsCompleteCountsNoFurther()
    {
        using var player = HandFixture.Open(2);
        var check = player.Await<CreamCompleteCheck>();
        player.TakeFromTray<CreamTube>("take the tube", () => check.Tube.Owner.Parent != check.Tube.Tray);
        player.Grab(check.Tube.Owner);
        // Covers all checkpoints, more than completion asks for, to see whether the count runs
        // past the mark.
        player.Cover(check, check.Checkpoints!.Children);
        player.Wait(2);

        // Completion comes three checkpoints short of the full grid and freezes the count there. A
        // grid of 20 would stop at 17.
        Assert.Equal(check.Checkpoints.ChildCount - 3, check.Count);
        Assert.False(GameManager_HandASMR.Instance.Back.DamageHandInner.Active);
        Assert.True(HandMoves.IsUp<OnTissueSelected>());
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(3, true)]
    public void OnlyThePalmsShowerPlaysOnAfterTheWash(int level, bool playsOn)
    {
        using var player = HandFixture.Open(level);
        var soap = player.Await<DirtController_Hand>();
        SkinMoves.Wash(player);
        player.Wait(0.5f);

        // The same wash ends both levels with the soap no longer draggable. Only level 3 keeps the
        // shower sound going.
        Assert.Equal((playsOn, false), (soap.showerSound!.IsPlaying, soap.canDrag));
    }

    [Fact]
    public void CreamOnAGridOfThreeCheckpointsNeverCompletes()
    {
        using var player = HandFixture.Open(2);
        var check = player.Await<CreamCompleteCheck>();
        // The children to remove are copied into a list first, because destroying them changes the
        // collection being walked.
        foreach (var extra in check.Checkpoints!.Children.Skip(3).ToList())
        {
            extra.Destroy();
        }

        player.TakeFromTray<CreamTube>("take the tube", () => check.Tube.Owner.Parent != check.Tube.Tray);
        player.Grab(check.Tube.Owner);
        player.Cover(check, check.Checkpoints.Children);
        player.Wait(2);

        // Three fewer than a grid of 3 is 0, a mark the first touched checkpoint already passes.
        // The count therefore runs on to 3 without completing, and the damaged skin stays.
        Assert.Equal((3, false), (check.Count, check.IsComplete));
        Assert.True(GameManager_HandASMR.Instance.Back.DamageHandInner.Active);
    }

    /// <summary>
    /// Needs level 5 with two activities played. Takes the knife from its tray, then brings it to
    /// the wound until it accepts swipes, and returns the clip and the sound that those swipes
    /// drive.
    /// </summary>
    private static (Animator Clip, Speaker Sound) ArmKnife(Player player)
    {
        var knife = player.Await<WoundKnifeController>();
        player.TakeFromTray<TrayItem>("take the knife", () => knife.canDrag);
        player.Wait(1);
        player.Repeat("reach the wound", () => knife.isSwipeEnable, () => player.Bring(knife, "Wound"));
        return (knife.Owner.Animator, knife.KnifeCuttingSound);
    }

    /// <summary>
    /// Needs level 4 with two activities played. The finger has no tool to fetch, so one second of
    /// waiting is enough before its clip and sound are handed back.
    /// </summary>
    private static (Animator Clip, Speaker Sound) ArmBrokenFinger(Player player)
    {
        var finger = player.Await<BrokenFinger_FrontHandASMR>();
        player.Wait(1);
        return (finger.Owner.Animator, finger.FingerRepairSound);
    }
}
