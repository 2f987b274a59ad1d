/*
 * Checks the tools of the makeover steps: strokes that paint over checkpoints, tools carried to
 * tagged targets, and steps that wait for a tap or a swipe. Each test plays one module through
 * MakeoverFixture, brings it to the moment of interest with real gestures, and then reads
 * colliders, strokes or the runner's activityCounter. Some tests move a target onto a tool's tip,
 * so that contact is certain without a drag. The "Last" step after the module never ends by
 * itself, which keeps the counter steady for reading.
 */
using CalmClinic.Game.Common;
using CalmClinic.Game.Common.Strokes;
using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.Makeover.Bowls;
using CalmClinic.Game.Makeover.Coating;
using CalmClinic.Game.Makeover.EyeCare;
using CalmClinic.Game.Makeover.Lenses;
using CalmClinic.Game.Makeover.Needles;
using CalmClinic.Game.Makeover.Pedicure;
using CalmClinic.Game.Makeover.Remedy;
using CalmClinic.Game.Makeover.Runner;
using CalmClinic.Game.Makeover.Selection;
using CalmClinic.Game.Makeover.Services;
using CalmClinic.Game.Makeover.Shaving;
using CalmClinic.Game.Makeover.Steps;
using CalmClinic.Game.Makeover.Strokes;
using CalmClinic.Game.Makeover.Swabs;
using CalmClinic.Game.Makeover.Tubes;
using CalmClinic.Game.Makeover.Tweezers;
using CalmClinic.Playthroughs.Makeover;

namespace CalmClinic.Game.Tests.Makeover;

public sealed class ToolTests
{
    [Fact]
    public void CompletedStrokeTakesItsDoneButtonAway()
    {
        using var player = MakeoverFixture.Play(SelectionModules.PlainBlush);
        var strokes = player.Await<MaskingCompletionCheckGirlAsmr>();
        var done = player.Await("Done");

        player.PlayUntil(() => strokes.IsComplete);

        Assert.False(done.IsShown);
        // Leaves time for a second ending to show; the counter must stop at 1.
        player.Wait(4);
        Assert.Equal(1, MakeoverFixture.Runner.activityCounter);
    }

    [Theory]
    [InlineData(Modules.Blush)]
    [InlineData(Modules.RazorModuleFoot)]
    public void ToolDrawsOnlyInsideItsRectangle(Modules module)
    {
        using var player = module == Modules.Blush
            ? MakeoverFixture.Play(SelectionModules.PlainBlush)
            : MakeoverFixture.Play(BodyLevelTests.FootPlan(FootSkinModules.Razor));
        // The razor has to be clicked before its stroke tool runs, which the wait for a running
        // tool below depends on.
        if (module == Modules.RazorModuleFoot)
        {
            player.Click(player.Await<HairRemovalController_FootASMR>().Owner);
        }

        var tool = player.Await<StrokeTool>(tool => tool.IsRunning);
        var spots = player.Await<CheckpointCounter>().Checkpoints!;
        var tip = tool.Pen.StartingPoint!;
        player.Grab(tool.Owner);

        // Far up in a corner, clear of the patient.
        player.Steer(tip, new Vector2(-3.2f, 5.6f));
        var strokes = tool.Pen.LineParent.ChildCount;
        // Moves while held outside the rectangle. The number of strokes must stay as it was, so
        // not even an empty one is opened.
        player.MoveBy(60, -30);
        Assert.False(tool.Pen.IsDrawing);
        Assert.Equal(strokes, tool.Pen.LineParent.ChildCount);

        // The pointer has been down all along, so coming back inside must start the drawing again
        // without a new press.
        player.Steer(tip, spots.Child(0));
        Assert.True(tool.Pen.IsDrawing);
    }

    [Fact]
    public void CheckpointCrossedBeforeTheStrokeOpensCountsOnlyOnceItIsPainted()
    {
        using var player = MakeoverFixture.Play(SelectionModules.PlainBlush);
        var strokes = player.Await<MaskingCompletionCheckGirlAsmr>(strokes => strokes.IsRunning);
        var tool = strokes.maskingControllerGirlAsmr;
        var tip = tool.Pen.StartingPoint!;
        player.Grab(tool.Owner);
        var spot = strokes.Checkpoints!.Children.MinBy(spot => Vector2.Distance(spot.Position, tip.Position))!;

        // One quick drag from the rest to just past the nearest spot: the tip's way crosses it, the stroke opens beyond it.
        var way = Vector2.Normalize(spot.Position - tip.Position);
        // The stop lies 0.8 of the start width beyond the spot. A stroke that opens there reaches
        // back half a width, which leaves it about 0.3 short of the spot.
        player.Steer(tip, spot.Position + way * 0.8f * tool.Pen.StartWidth, speed: 1e6f);
        player.Wait(0.1f);
        Assert.True(tool.Pen.IsDrawing);
        Assert.False(tool.Pen.LineParent.Covers(spot.Position));
        // The tip has passed over the spot, but no paint lies on it, so it must still be waiting
        // to be counted.
        Assert.True(spot.Collider.Enabled);

        // Steers back with the pointer still down, and now paint and count must arrive together.
        player.Steer(tip, spot);
        player.Wait(0.1f);
        Assert.False(spot.Collider.Enabled);
        Assert.True(tool.Pen.LineParent.Covers(spot.Position));
    }

    [Fact]
    public void DoneButtonEndsTheStepAndLeavesNoCheckpointOn()
    {
        using var player = MakeoverFixture.Play(SelectionModules.PlainBlush);
        var strokes = player.Await<MaskingCompletionCheckGirlAsmr>();

        // Nothing has been painted yet, so the button alone ends the step and switches the
        // remaining checkpoints off.
        player.Click("Done");

        Assert.Equal(1, MakeoverFixture.Runner.activityCounter);
        Assert.DoesNotContain(strokes.Checkpoints!.Children, point => point.Collider.Enabled);
    }

    [Fact]
    public void RestartClearsAStrokeStep()
    {
        using var player = MakeoverFixture.Play(CoatingModules.Trimmer);
        var strokes = player.Await<MaskingCompletionCheckGirlAsmr>();
        // Makes sure there is progress to clear, otherwise the asserts below would hold without a
        // restart.
        player.PlayUntil(() => strokes.Count > 2);

        Stage.Root.Attach(new RestartMaskingActivity(strokes)).RestartActivity();
        // Lets the restart take effect before the state is read.
        player.Tick();

        Assert.Equal(0, strokes.Count);
        Assert.Empty(strokes.maskingControllerGirlAsmr.Pen.LineParent.Children);
        Assert.All(strokes.Checkpoints!.Children, point => Assert.True(point.Collider.Enabled));
        // The tool must not be in reach straight after the restart.
        Assert.False(player.CanReach(strokes.Tool));
    }

    [Fact]
    public void FoundationBottleTakesNoSpotThatItGlidesOver()
    {
        using var player = MakeoverFixture.Play(CoatingModules.Foundation);
        var bottle = player.Await<FoundationControllerGirlAsmr>(step => step.AwaitedTags.Count > 0);
        // The first spot is the right cheek and the second the left.
        var (right, left) = (bottle.Spots[0].baseSpot, bottle.Spots[1].baseSpot);
        // Takes the left cheek first, so that the right one is still awaited when the bottle
        // passes over it.
        player.CarryTo(bottle.dragingObjectGirlAsmr, [left.Tag]);

        // In the way of the bottle, whose tip passes here as it tips over the left cheek.
        right.Position = bottle.dragingObjectGirlAsmr.dragObjectCollider!.Centre;
        player.Until(() => bottle.AwaitedTap is not null, "the bottle to tip");

        Assert.True(right.Collider.Enabled);
        // The spot that was passed over must still be usable, or the level could not be played to
        // its end.
        player.PlaySteps(upTo: "Last");
    }

    [Fact]
    public void FoamTubeLeavesTheBrushAllItsCheckpoints()
    {
        using var player = MakeoverFixture.Play(ShavingModules.Lather);
        var tube = player.Await<ShavingFoamController>(step => step.AwaitedTags.Count > 0);

        // The pointer stays down while the tube works and leaves.
        player.CarryTo(tube.dragingObjectGirlAsmr, tube.AwaitedTags);
        var strokes = player.Await<MaskingCompletionCheckGirlAsmr>();
        player.Tick();

        // One drop for each point shows that the tube has finished its own work before the
        // checkpoints are examined.
        Assert.Equal(tube.Set.Points.ChildCount, tube.Set.dropsParent.ChildCount);
        // The pointer is still down from carrying the tube and must not have ticked off anything
        // meant for the brush.
        Assert.All(strokes.Checkpoints!.Children, point => Assert.True(point.Collider.Enabled));
    }

    /// <summary>
    /// Covers three kinds of carried tool: the one for pimples, the eye bud and the cream tube.
    /// </summary>
    [Theory]
    [InlineData(Modules.PimplesModule)]
    [InlineData(Modules.EyeMucusRightEye)]
    [InlineData(Modules.TattooRemovingWithCreamModule)]
    public void ToolThatIsNotHeldTakesNoTarget(Modules module)
    {
        using var player = MakeoverFixture.Play(module switch
        {
            Modules.PimplesModule => PimpleModules.OnFace(new PimpleSpots(Vector2.Zero)),
            Modules.EyeMucusRightEye => SwabModules.RightEye,
            _ => TubeModules.TattooCream,
        });
        var step = player.Await<CarriedStep>(step => step.AwaitedTags.Count > 0);
        var tip = step.dragingObjectGirlAsmr.dragObjectCollider!;
        var target = Stage.All<Collider>().First(collider => step.AwaitedTags.Contains(collider.Tag));

        // Switches the tip on by hand, so that only the missing press can be the reason why the
        // target is not taken.
        tip.Enabled = true;
        // Moves the target by the difference of the centres, which lays it exactly on the tip.
        target.Owner.Position += tip.Centre - target.Centre;
        player.Wait(0.2f);

        Assert.True(target.Enabled);
        Assert.NotEmpty(step.AwaitedTags);
    }

    [Fact]
    public void RightEyeBudKeepsItsColliderOnTheMucusUntilItsWipeBegins()
    {
        using var player = MakeoverFixture.Play(SwabModules.RightEye);
        var swab = player.Await<MucusRemovalWithBudRightEye>(step => step.AwaitedTags.Count > 0);
        var tip = swab.dragingObjectGirlAsmr.dragObjectCollider!;

        player.CarryTo(swab.dragingObjectGirlAsmr, swab.AwaitedTags);
        // Lets go before the wipe: the tip must stay on while the step waits for its swipe, and
        // only the leftward swipe turns it off.
        player.Release();
        player.Until(() => swab.AwaitedSwipe is not null, "the swipe");
        Assert.True(tip.Enabled);

        player.SwipeToward(Motion.Left);
        Assert.False(tip.Enabled);
    }

    [Fact]
    public void DropperKeepsItsTipOnOverTheEyeUntilBothDropsHaveFallen()
    {
        using var player = MakeoverFixture.Play(EyeCareModules.DropsCloseUp);
        var dropper = player.Await<EyedropsControllerGirlAsmr>(step => step.AwaitedTags.Count > 0);
        var tip = dropper.dragingObjectGirlAsmr.dragObjectCollider!;

        player.CarryTo(dropper.dragingObjectGirlAsmr, dropper.AwaitedTags);
        player.Release();
        player.Until(() => dropper.AwaitedTap is not null, "the tap");
        Assert.True(tip.Enabled);

        player.Click(dropper.Owner);
        // Waits for both signs together, the cured eye and the dropper on the move, since either
        // could appear earlier without the other.
        player.Until(() => dropper.Owner.IsTweening && dropper.rightEye.Sprite == dropper.correctRightEye, "the cure");
        Assert.False(tip.Enabled);
    }

    [Fact]
    public void BowlWaitsForADownwardSwipe()
    {
        using var player = MakeoverFixture.Play(BowlModules.ApplyGreen);
        var bowl = player.Await<BowlStarter>(step => step.AwaitedSwipe is not null);

        // Swipes in other directions must leave the request open; only the downward one answers
        // it.
        player.SwipeToward(Motion.Up);
        player.SwipeToward(Motion.Left);
        Assert.NotNull(bowl.AwaitedSwipe);
        player.SwipeToward(Motion.Down);
        Assert.Null(bowl.AwaitedSwipe);
    }

    [Fact]
    public void TwoEyeStepWaitsForBothLensesWhateverAnEarlierPlayCounted()
    {
        using var player = MakeoverFixture.Play(LensModules.BothEyes);
        // The counter is static, so a value from an earlier play can survive. With 2 left in it,
        // the step must still ask for both eyes.
        StaticScript.LensCounter = 2;
        var changer = player.Await<LensReplacingBlackGuyLeftEye>();

        player.Click(changer.Owner);
        // A second click on the same eye must not stand in for the other one, so the step stays
        // open with one lens in.
        player.Click(changer.Owner);
        player.Wait(4);

        Assert.Equal(1, changer.newLens.Visual.Alpha);
        Assert.Equal(0, MakeoverFixture.Runner.activityCounter);
        player.PlaySteps(upTo: "Last");
    }

    [Fact]
    public void OnlySidewaysMovementStirsTheRemedy()
    {
        // Add takes only the module, so the lambda drops the patient that the fixture passes
        // along.
        using var player = MakeoverFixture.Play((module, _) => RemedyModule.Add(module));
        player.PlayUntil(() => Stage.All<RemedyStirring>().Any());
        var stirring = player.Await<RemedyStirring>();
        var before = stirring.mixingTimer;

        player.Press(Spot.Pixel(Screen.Centre));
        // Neither holding still nor moving up and down may change the timer.
        player.Wait(1);
        player.MoveBy(0, 300);
        Assert.Equal(before, stirring.mixingTimer);

        // The timer holds what is left to stir, so rubbing for one more than that is sure to
        // finish it.
        player.Rub(before + 1);
        Assert.True(stirring.IsDone);
        Assert.Equal(stirring.mixingSprites[^1], stirring.mixingMixture.Sprite);
    }

    [Fact]
    public void BlushWithoutAPanelTakesItsFirstColourAsThoughItWerePressed()
    {
        using var player = MakeoverFixture.Play(SelectionModules.PlainBlush);
        var blush = player.Await<BlushControllerGirlAsmr>();

        // The test presses nothing, so the click heard here comes from the step choosing by
        // itself.
        player.Until(() => AudioManagerGirlAsmr.Instance.CheckIfPlaying("MakeupSelectionButton"), "the choice's click", 2);
        player.Wait(1.2f);

        Assert.Equal(blush.blushes[0], blush.maskingCompletion.maskingSprite.Sprite);
    }

    [Fact]
    public void EmptyTweezerLosesItsHintOnAnyContactButTakesOnlyAnItem()
    {
        using var player = MakeoverFixture.Play(TweezerModules.WormsOnFace(0.3f, Vector2.Zero));
        var tweezer = player.Await<TweezerMovementsGirlAsmr>(tweezer => tweezer.canDrag);
        Assert.True(tweezer.dragIndication.IsShown);

        player.Press(Spot.Pixel(Screen.Centre));
        var tip = tweezer.DragObjectCollider!;
        var slot = Stage.All<Collider>().First(collider => collider.Tag == Trays.SlotTag);
        // Lays an empty tray slot on the tip: a contact that clears the hint but must not be
        // picked up or use up the tweezer's turn.
        slot.Owner.Position += tip.Centre - slot.Centre;
        player.Wait(0.2f);

        Assert.False(tweezer.dragIndication.IsShown);
        Assert.True(slot.Enabled);
        Assert.True(tweezer.canTrigger);
        Assert.Equal(0, tweezer.Picked);
    }
}
