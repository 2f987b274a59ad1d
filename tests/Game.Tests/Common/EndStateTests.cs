/*
 * Builds small scenes whose steps declare what must be gone, covered, shrunk or wiped when they
 * end, and checks whether the route then fails and what the failure says. A test turns on
 * LooksAtStepEnds, ticks once, changes the items, and calls StepEnds.Announce. The verdict comes
 * in the ticks that follow and not from Announce itself, which is why the recorded or expected
 * exception wraps the tick or wait. Objects needed after the scene is built are kept in locals
 * that the scene callback fills.
 */
using CalmClinic.Game.Common.Ends;
using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.FootGhost.Foot.Kit;

namespace CalmClinic.Game.Tests.Common;

public class EndStateTests
{
    /// <summary>
    /// Each row holds a label, what is done to the worm, and whether the route must then fail. The
    /// worm counts as dealt with when it can no longer be seen or lies in a slot with the tray's
    /// tag. Moving it under a plain "Tweezer" object changes only its parent: it is still in view
    /// and so still left.
    /// </summary>
    public static TheoryData<string, Action<SceneObject>, bool> Leftovers => new()
    {
        { "shown", _ => { }, true },
        { "hidden", worm => worm.Hide(), false },
        { "faded out", worm => worm.View.Alpha = 0.02f, false },
        { "parent faded out", worm => worm.Parent!.Opacity = 0, false },
        { "shrunk away", worm => worm.Scale = new(0.01f), false },
        { "destroyed", worm => worm.Destroy(), false },
        { "in a tray's slot", worm => worm.Reparent(worm.Parent!.Parent!.Add("Slot").Tagged(Trays.SlotTag)), false },
        { "carried off screen", worm => worm.Position = new(40, 0), false },
        { "taken up but held", worm => worm.Reparent(worm.Parent!.Parent!.Add("Tweezer")), true },
    };

    [Theory]
    [MemberData(nameof(Leftovers))]
    public void AStepThatEndsWithAnItemInSightFailsTheRouteAndNamesIt(string how, Action<SceneObject> treat, bool fails)
    {
        SceneObject step = null!;
        using var player = Player.In(scene =>
        {
            scene.AddCamera();
            step = scene.Add("Step");
            var worms = step.Add("Worms");
            worms.Add(FootArt.Ailments["worm"]).At(0, 0);
            step.TreatsAway("worms", worms);
        });
        player.LooksAtStepEnds = true;
        player.Tick();

        treat(step.Child("Worms").Child(0));
        StepEnds.Announce(step);
        var failure = Record.Exception(player.Tick);

        // The type test binds tighter than ==, so this compares the expected outcome with whether
        // a RouteFailure was thrown; the label tells which row went wrong.
        Assert.True(fails == failure is RouteFailure, $"{how}: {failure?.Message}");
        Assert.True(!fails || failure!.Message.Contains("worms left: worm 1 of 1 still shown"), failure?.Message);
    }

    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(0.1f, true)]
    public void AnEndMotionMayFinishWithinItsSettlingTime(float settle, bool fails)
    {
        SceneObject worm = null!;
        using var player = Player.In(scene =>
        {
            scene.AddCamera();
            var step = scene.Add("Step");
            worm = step.Add(FootArt.Ailments["worm"]).At(0, 0);
            step.Treats(new Gone("worms", [worm]) { Settle = settle });
        });
        player.LooksAtStepEnds = true;
        player.Tick();

        // The fade needs 0.3 seconds and the end is announced as it starts. A settling time of 0.5
        // outlasts it, while one of 0.1 runs out with the worm still partly visible. The
        // one-second wait covers both.
        worm.FadeTo(0, 0.3f);
        StepEnds.Announce(worm.Parent);
        var failure = Record.Exception(() => player.Wait(1));

        Assert.Equal(fails, failure is RouteFailure);
    }

    [Fact]
    public void OnlyTheEndingStepIsLookedAtNotOneThatWaitsForItsToolOrOneLaterOn()
    {
        SceneObject first = null!;
        using var player = Player.In(scene =>
        {
            scene.AddCamera();
            first = scene.Add("First");
            var later = scene.Add("Later");
            // The disabled component plays the part of a tool not yet in use, which keeps the
            // later step's demand from applying.
            var tool = later.Attach(new Idle { Enabled = false });
            later.TreatsOnceOn(tool, new Gone("worms", [later.Add(FootArt.Ailments["worm"]).At(0, 0)]));
        });
        player.LooksAtStepEnds = true;
        player.Wait(0.1f);

        StepEnds.Announce(first);
        // Must not throw: the announced step has no demands of its own, and the worm in sight
        // belongs to the step that still waits for its tool.
        player.Tick();
        Stage.Find("Later")!.Get<Idle>().Enabled = true;
        // With the tool enabled, an announcement that names no step is enough for the later step
        // to be looked at, and its worm now fails the route.
        StepEnds.Announce(null);

        Assert.Contains("worms left", Assert.Throws<RouteFailure>(player.Tick).Message);
    }

    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(0.75f, true)]
    public void AStrokeMustReachItsShareOfTheMarks(float share, bool fails)
    {
        SceneObject step = null!;
        using var player = Player.In(scene =>
        {
            scene.AddCamera();
            step = scene.Add("Step");
            var marks = step.Add("Marks");
            foreach (var x in (ReadOnlySpan<float>)[-1.5f, -0.5f, 0.5f, 1.5f])
            {
                marks.Add("Mark").At(x, 0);
            }

            step.Treats(new Covered("cream", step, marks, share));
        });
        player.LooksAtStepEnds = true;
        player.Tick();

        // Across the left half only, as a stroke that stopped halfway would be.
        var line = step.Add("Stroke").Attach(new Line { Width = 0.4f });
        // The stroke runs from x = -2 to 0 and is 0.4 wide, so it reaches the marks at -1.5 and
        // -0.5 but not those at 0.5 and 1.5. Two of four is a share of 0.5, which just meets the
        // first case and misses 0.75.
        line.SetPoints(new(-2, 0), new(0, 0.1f));
        StepEnds.Announce(step);
        var failure = Record.Exception(player.Tick);

        Assert.Equal(fails, failure is RouteFailure);
        Assert.True(!fails || failure!.Message.Contains("2 of the 4 points of Marks covered"), failure?.Message);
    }

    [Fact]
    public void AStepPutAwayAndBroughtBackIsLookedAtAgainWhenItEndsOnceMore()
    {
        SceneObject step = null!;
        SceneObject worm = null!;
        using var player = Player.In(scene =>
        {
            scene.AddCamera();
            step = scene.Add("Step");
            worm = step.Add(FootArt.Ailments["worm"]).At(0, 0);
            step.Treats(new Gone("worms", [worm]));
        });
        player.LooksAtStepEnds = true;
        player.Tick();
        // The first ending is a good one, and the tick after its announcement must pass without a
        // failure. Only then can the second ending show that the step is judged afresh.
        worm.Hide();
        StepEnds.Announce(step);
        player.Tick();

        // The same tool for the next finger: put away, brought back, and this time ended with the worm still there.
        step.Hide();
        // A tick runs while the step is hidden, so that it is really away for a moment and not
        // hidden and shown again within the same tick.
        player.Tick();
        step.Show();
        worm.Show();
        player.Tick();
        StepEnds.Announce(step);

        Assert.Contains("worms left: worm 1 of 1 still shown", Assert.Throws<RouteFailure>(player.Tick).Message);
    }

    [Theory]
    [InlineData(0.1f, false)]
    [InlineData(0.5f, true)]
    public void ADropMustBeLeftNoLargerThanItsDriedSize(float left, bool fails)
    {
        SceneObject drop = null!;
        using var player = Player.In(scene =>
        {
            scene.AddCamera();
            var step = scene.Add("Step");
            drop = step.Add(FootArt.Ailments["worm"], "Water").At(0, 0);
            step.Treats(new Shrunk("wet drops", [drop], 0.1f));
        });
        player.LooksAtStepEnds = true;
        player.Tick();

        // The allowed size is 0.1, and a drop left at exactly that size passes; at 0.5 it fails
        // and the message gives the size.
        drop.Scale = new(left);
        StepEnds.Announce(drop.Parent);
        var failure = Record.Exception(player.Tick);

        Assert.Equal(fails, failure is RouteFailure);
        Assert.True(!fails || failure!.Message.Contains("Water 1 of 1 drawn at 0.5 of its size"), failure?.Message);
    }

    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(0.75f, true)]
    public void AWipedCanvasIsReadOffItsPixelsNotItsFade(float share, bool fails)
    {
        SceneObject canvas = null!;
        using var player = Player.In(scene =>
        {
            scene.AddCamera();
            var step = scene.Add("Step");
            var mist = new Texture(100, 100);
            for (var pixel = 0; pixel < 100 * 100; pixel++)
            {
                mist[pixel % 100, pixel / 100] = Colour.White;
            }

            canvas = step.Add(Sprite.From(mist, pixelsPerUnit: 100), "Mist");
            var spots = canvas.Add("Spots");
            // The picture is 100 pixels wide at 100 pixels per unit, hence one unit across. The
            // spots at -0.4 and -0.2 lie on its left half and the other two on its right.
            foreach (var x in (ReadOnlySpan<float>)[-0.4f, -0.2f, 0.2f, 0.4f])
            {
                spots.Add("Spot").At(x, 0);
            }

            step.Treats(new Wiped("mist", canvas, spots, share));
        });
        player.LooksAtStepEnds = true;
        player.Tick();

        // The left half wiped, and the whole then fading away, which must not count as wiped.
        var picture = canvas.Sprite!.Texture!;
        for (var pixel = 0; pixel < 100 * 100; pixel++)
        {
            // The remainder by 50 keeps the writes to columns 0 to 49, so the right half stays
            // white. Two of the four spots are then wiped: enough for a share of 0.5, short of
            // 0.75.
            picture[pixel % 50, pixel / 100] = Colour.Clear;
        }

        picture.Apply();
        // Nothing of the canvas can be seen now, yet the 0.75 case must still fail, because the
        // right half's pixels were never cleared.
        canvas.View.Alpha = 0;
        StepEnds.Announce(canvas.Parent);
        var failure = Record.Exception(player.Tick);

        Assert.Equal(fails, failure is RouteFailure);
        Assert.True(!fails || failure!.Message.Contains("2 of the 4 points of Spots wiped"), failure?.Message);
    }

    /// <summary>
    /// Does nothing by itself; the test needs only a component whose Enabled can be switched.
    /// </summary>
    private sealed class Idle : Component;
}
