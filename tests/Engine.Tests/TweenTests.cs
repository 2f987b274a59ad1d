/*
 * Drives tweens by stepping the world and checks positions and the order of callbacks. Sixty steps
 * make one second, so 45 steps stand for 0.75 seconds. Callbacks made with Note write to the
 * fixture's journal, which AssertJournal compares and then empties, so each check sees only what
 * came since the last.
 */
namespace CalmClinic.Engine.Tests;

public sealed class TweenTests : WorldFixture
{
    [Fact]
    public void EveryEaseRunsSmoothlyFromZeroToOne()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            var values = Enumerable.Range(0, 1001).Select(i => ease.Apply(i / 1000f)).ToList();
            // Neighbouring samples lie 0.001 apart in time, so a change of 0.02 between them would
            // be a slope of 20, taken as a jump.
            Assert.True(values.Zip(values.Skip(1)).All(pair => MathF.Abs(pair.First - pair.Second) < 0.02f), $"{ease} jumps.");
        }

        // A quadratic ease-out gives this halfway: 1 - 0.5 * 0.5 = 0.75.
        Assert.Equal(0.75f, default(Ease).Apply(0.5f));
    }

    [Fact]
    public void TweensOnOnePropertyCoexistAndADelayedOneReadsItsStartLate()
    {
        var item = Scene.Add("Item").Hidden();
        item.SlideX(10, 0.5f, Ease.Linear).Then(Note("out"));
        item.SlideX(4, 0.5f, Ease.Linear).Delay(0.5f).Then(Note("back"));
        item.SlideY(0, 1).Then(Note("no distance"));

        Step(45);
        // The second slide is halfway from 10 to 4, which is 7. Had it read its start when it was
        // made, it would be halfway from 0 to 4, at 2.
        AssertNear(new(7, 0), item.LocalPosition);
        AssertJournal("out");
        Step(15);
        AssertJournal("back, no distance");
    }

    [Fact]
    public void KillingSkipsCompletionUnlessAskedAndIsSafeInsideOne()
    {
        var (a, b, c) = (Scene.Add("a"), Scene.Add("b"), Scene.Add("c"));
        a.SlideX(3, 1).Then(Note("a"));
        a.KillTweens(complete: true);
        // The first listener kills all tweens while its own is completing, and the second must
        // still be heard.
        b.SlideX(1, 0.1f).Then(() => Tweens.KillAll()).Then(Note("b"));
        b.SlideY(1, 1).Then(Note("killed"));
        b.ScaleTo(2, 1).Spared().Then(Note("spared"));
        c.SlideX(1, 0.05f).Then(Note("destroyed"));
        c.Destroy();

        Step(60);

        AssertJournal("a, b, spared");
        Assert.Equal(3, a.LocalPosition.X);
    }

    [Theory]
    [InlineData(LoopKind.Restart, 0.5f, 2)]
    [InlineData(LoopKind.Yoyo, 1.5f, 0)]
    [InlineData(LoopKind.Incremental, 2.5f, 4)]
    public void LoopsRepeatInTheirOwnWay(LoopKind kind, float inSecondLoop, float atEnd)
    {
        var item = Scene.Add("Item");
        item.SlideX(2, 1, Ease.Linear).Loop(2, kind);

        // 75 steps are a quarter into the second loop: Restart is at 0.5 again, Yoyo on its way
        // back at 2 - 0.5, Incremental at 2 + 0.5.
        Step(75);
        Assert.Equal(inSecondLoop, item.LocalPosition.X, 0.001f);
        Step(60);
        Assert.Equal(atEnd, item.LocalPosition.X);
    }

    [Fact]
    public void APlacedTweenRestartsFromItsAuthoredStartAlsoAfterAKill()
    {
        var tool = Scene.Add("Tool").At(10, 0).Place("In", it => it.SlideX(0, 1, Ease.Linear).Delay(0.5f));
        // Placing a tween does not play it, so after two seconds the tool has not moved.
        Step(120);
        Assert.Equal(10, tool.LocalPosition.X);

        tool.Restart("In");
        Step(45);
        Tweens.KillAll();
        tool.At(-3, 0).Restart("In");
        // Half a second of delay, then half of the slide from the authored 10 to 0, which gives 5.
        // From -3 it would be -1.5.
        Step(60);

        Assert.Equal(5, tool.LocalPosition.X, 0.001f);
    }

    [Fact]
    public void ASequencePlaysItsPartsInOrderOnEveryLoop()
    {
        var item = Scene.Add("Item");
        new Sequence(item).Next(item.SlideX(1, 0.5f)).Along(item.SlideY(1, 0.25f)).Call(Note("there")).Pause(0.5f)
            .Next(item.SlideX(3, 1, Ease.Linear)).Loop(2).Then(Note("done"));

        // One loop lasts 0.5 + 0.5 + 1 = 2 seconds, as the Along part runs beside the first slide.
        // After 3.5 seconds the second loop is halfway from 1 to 3.
        Step(210);
        AssertNear(new(2, 1), item.LocalPosition);
        Step(30);
        AssertJournal("there, there, done");
    }

    [Fact]
    public void OddCoursesEndWhereTheyShould()
    {
        var (jumper, shaker, turner, walker) = (Scene.Add("a"), Scene.Add("b").At(1, 1), Scene.Add("c").Turned(350), Scene.Add("d"));
        jumper.JumpTo(new(2, 0), height: 1, jumps: 1, 1);
        shaker.Shake(new(0.3f, 0), 1);
        turner.TurnTo(10, 1, Ease.Linear);
        walker.MoveAlong([new(1, 3), new(2, 0)], 1);

        Step(30);
        AssertNear(new(1, 1), jumper.Position);
        AssertNear(new(1, 3), walker.Position);
        // From 350 to 10 the short way passes through 0, where the long way would be at 180.
        Assert.Equal(0, turner.Angle, 0.01f);
        Step(30);
        AssertNear(new(1, 1), shaker.Position);
    }

    [Fact]
    public void StoppedTimeHoldsEverythingButRealTimeTweens()
    {
        var item = Scene.Add("Item");
        item.SlideX(1, 0.1f).Then(Note("scaled"));
        item.After(0.1f, Note("call"));
        item.SlideY(1, 0.1f).InRealTime().Then(Note("real"));
        Clock.Scale = 0;

        Step(60);

        AssertJournal("real");
    }

    [Fact]
    public void ATweenMayCompleteItselfFromItsOwnUpdate()
    {
        var item = Scene.Add("Item");
        // The update ends the very tween that is calling it, and the completion must still be
        // heard just once.
        item.SlideX(4, 1).OnUpdate(() => item.KillTweens(complete: true)).Then(Note("done"));
        Step(2);

        Assert.Equal(4, item.Position.X);
        AssertJournal("done");
    }

    [Fact]
    public void ACompletionThatRestartsItsPlacedTweenOutlivesTheKill()
    {
        var item = Scene.Add("Item").WhenShown(it => it.SlideX(4, 1).Then(() => it.Restart("Bob")), "Bob");
        // Completing runs the listener, which restarts the tween, and the kill must not take that
        // new run with it.
        item.KillTweens(complete: true);

        Assert.True(item.Placed("Bob").IsPlaying);
    }

    [Fact]
    public void AFaultyListenerHoldsUpNeitherItsTweenNorTheOtherListeners()
    {
        static void Fail() => throw new InvalidOperationException();
        Scene.Add("Item").SlideX(4, 0.1f).OnUpdate(Fail).Then(Fail).Then(Note("done"));
        Step(10);
        // The faults were logged on purpose, and Dispose would fail the test for them.
        Machine.Errors.Clear();

        AssertJournal("done");
    }

    [Fact]
    public void AnEndlessChainOfInstantTweensLetsTheStepEnd()
    {
        const int Endless = 100_000;
        var (item, hops) = (Scene.Add("Item"), 0);
        IEnumerable<Wait> Hop()
        {
            for (; hops < Endless; hops++)
            {
                yield return item.SlideX(1, 0);
            }
        }

        item.Run(Hop());
        Step();

        // At least two hops show that instant tweens chain within one step, and fewer than Endless
        // that the step cuts the chain off.
        Assert.InRange(hops, 2, Endless - 1);
    }
}
