/*
 * Plays the foot scene's washing, gel, cream and glass treatments and checks how much each
 * forgives, in what order its steps may come, and that it ends once. Start builds a level with the
 * activity under test, Running finds the controller at work, and the gesture helpers press, rub
 * and draw as a finger would. Runner.ActivityCounter going from 0 to 1 marks the end of an
 * activity, so a 1 after further rubbing also shows that it did not end twice.
 */
using CalmClinic.Game.Common.Strokes;
using CalmClinic.Game.Common.Treatments;
using CalmClinic.Game.Common.Washing;
using CalmClinic.Game.FootGhost.Foot.Gel;
using CalmClinic.Game.FootGhost.Foot.Glass;
using CalmClinic.Game.FootGhost.Foot.Levels;
using CalmClinic.Game.FootGhost.Foot.Tissues;
using CalmClinic.Game.FootGhost.Foot.Tubes;
using CalmClinic.Game.FootGhost.Foot.Washing;
using CalmClinic.Playthroughs.Foot;
using static CalmClinic.Game.Tests.Foot.FootFixture;

namespace CalmClinic.Game.Tests.Foot;

public sealed class FootCreamTests
{
    [Fact]
    public void TheSoapMayMissFifteenBubblesAndTheShowerTwentyFive()
    {
        using var player = Start(0, WashLayout.Wash);
        var wash = player.Running<DirtController_Foot>();
        var (bubbles, shower) = (wash.Bubbles.ChildCount, wash.Shower.Get<ShowerHead>());

        player.Wash();
        player.Wait(2);

        // Both goals are relative to the bubbles laid out: with 100 of them the soap would be done
        // at 85 and the shower at 75.
        Assert.Equal((bubbles - 15, bubbles - 25), (wash.BubblesRaised, shower.bubbleCount));
        Assert.Equal((1, false), (Runner.ActivityCounter, Scene.Dirt.IsShown));
    }

    [Fact]
    public void TheSecondGelPointMayComeFirstAndOnlyACirclingRubSqueezes()
    {
        using var player = Start(0, GelLayout.Tube);
        var tube = player.Running<GellController_FootASMR>();
        player.OpenTube(tube.Owner, tube.GellTubeCap);
        player.Bring(tube, "Point2");
        var clip = player.AwaitClip();

        player.Stroke(Vector2.UnitX);
        // The clip that squeezes the tube moves only with a circling finger, so a straight stroke
        // leaves it at its start.
        Assert.Equal(0, clip.Time);

        player.Rub(2);
        // With the second point done first, the hint goes to the first point, the one still open.
        Assert.Equal((1, true, false), (tube.PointCount, tube.DragIndicationPoint1.IsShown, tube.DragIndicationPoint2.IsShown));
    }

    [Fact]
    public void TheRevealWaitsForTheFirstTurnButNotTheSecondAndTheEmptiedTubeIsFreeAsItLeaves()
    {
        using var player = Start(0, GelLayout.Tube);
        var tube = player.Running<GellController_FootASMR>();
        player.OpenTube(tube.Owner, tube.GellTubeCap);
        player.Bring(tube, "Point1");
        // The tube has reached its first point but not yet turned there, so the mask that reveals
        // the gel is still hidden.
        Assert.Equal((true, false, false), (tube.point1, tube.point2, tube.spriteMask.IsShown));

        player.AwaitClip();
        player.DriveClip();
        player.Until(() => tube.PointCount == 1, "the first blob");
        player.Bring(tube, "Point2");
        // At the second point the mask is in sight on arrival, before the clip has been driven.
        Assert.Equal((true, true, true), (tube.point1, tube.point2, tube.spriteMask.IsShown));

        player.AwaitClip();
        player.DriveClip();
        player.Until(() => tube.PointCount == 2, "the second blob");
        // The tube can already be dragged again while the activity has not ended; that comes about
        // a second later.
        Assert.Equal((2, true, 0), (tube.PointCount, tube.canDrag, Runner.ActivityCounter));
        player.Wait(1.1f);
        Assert.Equal(1, Runner.ActivityCounter);
    }

    [Fact]
    public void WipingWaitsForBothBlobsToBeSpreadAndEndsOnce()
    {
        using var player = Start(0, GelLayout.Spreading);
        var finger = player.Running<GellExpandController_FootASMR>();

        // The first blob is left at its second form, which is as far as counting stages alone would ask.
        var firstForm = FootGestures.Targets("Point1").First();
        player.Press(firstForm);
        player.Until(() => !firstForm.Enabled, "the first blob's second form");
        player.Press(FootGestures.Targets("Point2").First());
        player.Wait(1);
        // The second blob is spread and the first is not, so the tissue must not come yet.
        Assert.Equal((false, true, false), (finger.Blobs[0].IsSpread, finger.Blobs[1].IsSpread, finger.TissueMove));

        // The finger that spreads the last of the gel stays on it, and the wiping has a sound of its own.
        player.Press(firstForm.Centre);
        player.Until(() => finger.TissueMove, "the tissue");
        Assert.False(finger.GellExpansionSound.IsPlaying);

        // The gel is done by now, so a further spreading gesture must not start the step again or
        // end it twice.
        player.SpreadGel();
        player.Press(firstForm.Centre);
        player.Rub(3);
        Assert.Equal((1, 0), (Runner.ActivityCounter, Scene.ThumbWound.Opacity));
    }

    [Fact]
    public void ASecondSurgicalTubeOpensWhileTheFirstStillLives()
    {
        // The added marks lie at the middle, where the first tube's cream goes on and is rubbed
        // in.
        using var player = Start(1, FootLevels.All[1].Steps[3], activity => CreamLayout.Marks(activity, [Vector2.Zero]));
        player.DabCream();
        player.RubCreamIn();

        // The first tube's cap may still be found in the scene, so the condition picks the one
        // that cannot be opened yet.
        var second = player.Running<CapOpenSurgicalTube_FootASMR>(cap => !cap.CanOpenCap);
        player.OpenTube(second.MainController.Owner, second);
        player.Wait(1);

        Assert.True(second.MainController.Enabled);
    }

    [Theory]
    [InlineData(1, 3)]
    [InlineData(2, 1)]
    [InlineData(4, 2)]
    [InlineData(5, 1)]
    public void EachCreamTissueClearsItsMarksAndEndsItsActivity(int level, int activity)
    {
        using var player = StartAt(level, activity);
        player.DabCream();
        // A level may hold several tissues; the one that can be dragged is the one in play.
        var tissue = player.Running<TissueController_FootASMR>(it => it.canDrag);
        // A tissue has only some of these marks, and OfType drops those that are null.
        var marks = new[] { tissue.PimpleMarks, tissue.WoundMarks, tissue.healCracks, tissue.middleCracks, tissue.ThumbCracks }
            .OfType<SceneObject>().ToList();

        player.RubCreamIn();
        player.Wait(4);

        // The distinct opacities must be a single 0, so a tissue without any marks fails too, as
        // its list would be empty.
        Assert.Equal([0], marks.Select(mark => MathF.Round(mark.Opacity, 3)).Distinct());
        Assert.Equal(1, Runner.ActivityCounter);
    }

    [Fact]
    public void TheGlassTubesNozzleCountsACheckpointItMeetsWhileNobodyHoldsItOnlyOnceAStrokeCoversIt()
    {
        using var player = Start(new FootLevel(FootLevels.All[3].View, GlassLayout.Activity));
        player.Tweeze<GlassPluckingController_FootASMR>("glass", "Glass");
        var tube = player.Running<TubeController_FootASMR>();
        var nozzle = tube.Owner.FindBelow<CreamCoverage>()!;
        player.TapIfOffered(tube.Owner);
        player.Wait(1.5f);

        var checkpoint = nozzle.Checkpoints!.Child(0);
        var onTheCut = checkpoint.Position;
        // The collider is off during the move, so that the contact with the idle nozzle begins at
        // the new place when it is switched on again.
        checkpoint.Collider.Enabled = false;
        checkpoint.Position = nozzle.Owner.Position;
        checkpoint.Collider.Enabled = true;
        player.Wait(0.1f);
        // The nozzle touches the checkpoint, but nobody holds the tube and no line lies there, so
        // nothing counts.
        Assert.Equal((false, 0), (tube.Owner.Get<StrokeTool>().IsHeld, nozzle.Count));

        checkpoint.Position = onTheCut;
        player.Until(() =>
        {
            // While the stroke tool is switched off the tube waits for a tap, so it gets one
            // before the next try at drawing.
            if (tube.Owner.Find<StrokeTool>() is { Enabled: false })
            {
                player.TapIfOffered(tube.Owner);
                player.Wait(1);
            }

            player.DrawAlong(tube.Owner, nozzle);
            return !checkpoint.Collider.Enabled;
        }, "the checkpoint to count", seconds: 20);
        // The count came with a line over the checkpoint, not from the earlier touch alone.
        Assert.True(nozzle.Pen!.LineParent.Covers(checkpoint.Position));
    }

    [Fact]
    public void TheGlassTissueStaysInSightAndDoneWhenItIsRubbedOn()
    {
        using var player = Start(new FootLevel(FootLevels.All[3].View, GlassLayout.Activity));
        player.Tweeze<GlassPluckingController_FootASMR>("glass", "Glass");
        player.CreamGlassCut();
        var tissue = player.Await<TissuePaperController_FootASMR>();
        var left = tissue.currentFadevValue;
        // The finish panel is out of the way, so the rub below goes to the finished tissue.
        Runner.finishPanel.Hide();

        player.Press(Vector2.Zero);
        player.Rub(2, radius: 150);

        // The fade value has not moved, the tissue takes no more dragging, and what is left of the
        // cream stays in sight.
        Assert.Equal((left, false, true), (tissue.currentFadevValue, tissue.canDrag, tissue.cream.IsShown));
        Assert.Equal((true, 1), (tissue.Owner.IsShown, tissue.Owner.Visual.Alpha));
    }
}
