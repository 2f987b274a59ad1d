/*
 * Checks the life of scene objects: creation, the phases of a step, destruction, routines, tweens,
 * scene loads, reparenting and the pace of steps. Most tests build a small tree, advance it with
 * Step and compare the journal, which AssertJournal empties each time. Many changes take effect
 * only at the end of a step, so what holds before and after a Step call is checked separately.
 * Sixty steps make one second, which is where the step counts come from.
 */
using System.Runtime.CompilerServices;

namespace CalmClinic.Engine.Tests;

public sealed class SceneTests : WorldFixture
{
    private const string Life = "created enabled first frame disabled destroyed";

    [Fact]
    public void ATreeIsCreatedWholeAtItsFirstShowingAndThenEnabled()
    {
        var asleep = Probe("b", Life);
        // A disabled component is still created along with its tree, but it is neither enabled nor
        // given frames.
        asleep.Enabled = false;
        var tree = Scene.Add(new SceneObject("Tree").Hidden().With(Probe("a", Life)));
        tree.Add("Child").With(asleep).With(Probe("c", Life));
        Step();
        AssertJournal("");

        tree.Show();
        AssertJournal("a created, b created, c created, a enabled, c enabled");
        Step();
        AssertJournal("a first, c first, a frame, c frame");

        // Showing the tree again enables it again, but creation and the first-frame call happen
        // only once.
        tree.Hide();
        tree.Show();
        Step();
        AssertJournal("a disabled, c disabled, a enabled, c enabled, a frame, c frame");
    }

    [Fact]
    public void AStepRunsItsPhasesInOrder()
    {
        var item = Scene.Add("Tool").WithBox().WithBody().With(Probe("it", "first began press frame"));
        Scene.Add("Target").WithBox();
        // The clip, tween and call all have no duration, so they fall due in the same step. They
        // are set up in a different order from the one expected, so the phases alone decide.
        item.Animated(new Clip("Clip", 0).AtEnd(Note("clip")));
        item.MoveX(0, 0).Then(Note("tween"));
        item.After(0, Note("call"));
        Scene.Add("Doomed").With(Probe("doomed", "destroyed")).Destroy();
        Other = _ => Journal.Add("load");
        Stage.Load("Other");

        PressAt(Vector2.Zero);

        AssertJournal("it first, it began, it press, it frame, call, tween, clip, doomed destroyed, load");
    }

    [Fact]
    public void WhatIsDestroyedIsAbsentAtOnceButCountedUntilTheStepEnds()
    {
        var parent = Scene.Add("Parent");
        var probe = parent.Add("Child").Attach(Probe("it", Life));
        Live<Probe>.Current = probe;
        Journal.Clear();

        probe.Owner.Destroy();

        Assert.Null(Live<Probe>.Current);
        // The child can still be reached through its parent until the step ends, though the static
        // already gives null.
        Assert.Same(probe, parent.Child(0).Find<Probe>());
        Step();
        Assert.Equal(0, parent.ChildCount);
        AssertJournal("it disabled, it destroyed");
    }

    [Fact]
    public void AScenePublishedThroughAStaticIsFreedOnceAnotherIsLoaded()
    {
        var kept = PerGame<List<int>>.Value;
        // The object is made in a method of its own, since a local variable here could keep it
        // alive through the collection.
        var left = PublishInAScene();
        Stage.Load("Other");
        Step();
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.False(left.TryGetTarget(out _), "the old scene is still held");
        Assert.Same(kept, PerGame<List<int>>.Value);
    }

    /// <summary>
    /// Inlining would move the local variable into the caller and could defeat the test.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference<SceneObject> PublishInAScene()
    {
        var item = Scene.Add("Published");
        Live<Probe>.Current = item.Attach(Probe("it", ""));
        return new(item);
    }

    [Fact]
    public void ANewGameHasFreshStaticsAndTheSameSeedGivesTheSameNumbers()
    {
        var rolls = PerGame<List<int>>.Value;
        rolls.Add(Dice.Below(1000));
        World.Dispose();

        using var next = new World(new SceneCatalog(), Machine.StartRun(), seed: 1);

        Assert.Empty(PerGame<List<int>>.Value);
        // The first roll of the new world must repeat the first of the old, which depends on both
        // having the same seed and on nothing rolling earlier.
        Assert.Equal(rolls[0], Dice.Below(1000));
    }

    [Fact]
    public void RoutinesNestAndEndWhenHiddenWhileDelayedCallsEndOnlyWithTheirOwner()
    {
        var item = Scene.Add("Host");
        IEnumerable<Wait> Inner()
        {
            Journal.Add("begun");
            yield return Wait.Seconds(0.5f);
        }

        IEnumerable<Wait> Outer()
        {
            yield return Wait.For(Inner());
            Journal.Add("half");
            yield return Wait.Frame;
            Journal.Add("never");
        }

        item.Run(Outer());
        item.Every(1, Note("tick"));
        item.After(1, Note("cancelled")).Cancel();
        // Half a second is 30 steps, so the inner routine is still waiting after 29 and the outer
        // one goes on in the next.
        Step(29);
        AssertJournal("begun");
        Step();
        AssertJournal("half");

        item.Hide();
        // Showing the object again does not revive the routine, so "never" stays out of the
        // journal.
        item.Show();
        item.Hide();
        // These 90 steps and the 30 before make two seconds, so the repeated call ticks twice
        // although its owner is hidden. After the destruction it stays silent.
        Step(90);
        item.Destroy();
        Step(120);
        AssertJournal("tick, tick");
    }

    [Theory]
    [InlineData(false, "arrived")]
    [InlineData(true, "")]
    public void ARoutineGoesOnWithItsTweenOrEndsWithIt(bool killed, string expected)
    {
        var item = Scene.Add("Tool");
        IEnumerable<Wait> Steps()
        {
            yield return item.MoveX(1, 0.5f);
            Journal.Add("arrived");
        }

        var routine = item.Run(Steps());
        // The tween takes 30 steps and is killed just before its last one. The routine must end
        // either way, or it would wait for ever on a tween that is gone.
        Step(29);
        if (killed)
        {
            Tweens.KillAll();
        }

        Step();
        AssertJournal(expected);
        Assert.False(routine.IsActive);
    }

    [Fact]
    public void ALoadWaitsForTheStepClearsTheOldSceneFirstAndRestartsTime()
    {
        Scene.Add("Old").With(Probe("old", "disabled destroyed"));
        var kept = Scene.Add("Kept");
        kept.KeepAcrossScenes();
        Other = scene => scene.Add("New").With(Probe("new", "created"));
        Clock.Scale = 0;

        // The load is only requested here. It is carried out by the next step even though time is
        // stopped, and sets the scale back to 1.
        Stage.Load(1);
        AssertJournal("");
        Step();

        AssertJournal("old disabled, old destroyed, new created");
        Assert.Equal(("Other", 1, true), (Stage.Name, Clock.Scale, kept.IsAlive));
        // Once it hangs below an object of the current scene, the kept object goes with that
        // scene.
        kept.Reparent(Stage.Find("New"));
        Stage.Load("Empty");
        Step();
        Assert.False(kept.IsAlive);
    }

    [Fact]
    public void ABackgroundLoadWaitsUntilAllowed()
    {
        var load = Stage.LoadInBackground("Other");
        Step(60);
        Assert.Equal(("Empty", true), (Stage.Name, load.IsReady));

        load.Allowed = true;
        Step();
        Assert.Equal("Other", Stage.Name);
    }

    /// <summary>
    /// In each row the two scales are equal in size. Uneven scales would shear a turned child,
    /// which a position, angle and scale cannot express.
    /// </summary>
    [Theory]
    [InlineData(2, 2, 30, 0)]
    [InlineData(0.5f, 0.5f, -100, 180)]
    [InlineData(-1, 1, 45, 0)]
    public void ReparentingKeepsTheWorldPose(float scaleX, float scaleY, float angle, float yaw)
    {
        var parent = Scene.Add("Parent").At(1, 2).Scaled(scaleX, scaleY).Turned(angle);
        parent.Yaw = yaw;
        var item = Scene.Add("Item").At(-2, 1).Scaled(1.5f, 0.5f).Turned(20);
        var corner = item.ToWorld(new(1, 2));

        item.Reparent(parent);
        AssertNear(corner, item.ToWorld(new(1, 2)));
        item.Reparent(null);
        AssertNear(corner, item.ToWorld(new(1, 2)));
    }

    [Fact]
    public void AScaleOfZeroGivesNoNaN()
    {
        // A width of zero cannot be divided out again when the child's place is worked out
        // relative to this parent.
        var flat = Scene.Add("Flat").Scaled(0, 1);
        var item = Scene.Add("Item").At(1, 1).WithBox().WithBody();

        item.Reparent(flat);
        item.Position = new(2, 2);
        item.Reparent(null);
        Step();

        // One NaN or infinity in any of the parts makes the sum not finite, so a single check
        // covers them all.
        Assert.True(float.IsFinite(item.Position.Length() + item.Angle + item.Scale.Length()));
    }

    [Fact]
    public void AFaultIsLoggedWithItsPathAndTheGameGoesOn()
    {
        Scene.Add("Tray").Add("Tool").After(0, () => throw new InvalidOperationException("boom"));
        Scene.After(0, Note("went on"));

        Step();

        AssertJournal("went on");
        Assert.StartsWith("Tray/Tool: System.InvalidOperationException: boom", Assert.Single(Machine.Errors));
        Machine.Errors.Clear();
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void ThePaceIsSixtyStepsASecondAndAStallIsNotMadeUp(int framesPerSecond)
    {
        var pacer = new Pacer();
        // Both calls share one pacer. The first ends just before 10 seconds and the second starts
        // at 15, so making up the gap would add some 300 steps and break the range.
        int StepsOver(double start) =>
            Enumerable.Range(0, framesPerSecond * 10).Sum(i => pacer.StepsDue(start + i / (double)framesPerSecond));

        Assert.InRange(StepsOver(0), 599, 601);
        Assert.InRange(StepsOver(15), 599, 601);
    }

    [Fact]
    public void WhatIsDestroyedLeavesTheTreeWhereverItIsMoved()
    {
        var (tray, box) = (Scene.Add("Tray"), Scene.Add("Box"));
        var (shard, splinter) = (box.Add("Shard"), tray.Add("Splinter"));
        box.Destroy();
        splinter.Destroy();
        // Moving the shard out of the destroyed box does not save it, as it was doomed along with
        // its parent.
        shard.Reparent(tray);
        Step();
        // Giving a removed object a new place among its siblings must not put it back into the
        // tree.
        splinter.SiblingIndex = 0;

        Assert.Empty(tray.Children);
    }

    [Fact]
    public void ADisabledCallMayDestroyANeighbourThatThenLetsGoOfItsChild()
    {
        var tools = Scene.Add("Tools");
        var first = tools.Add("Tray").Attach(Probe("tray", "disabled"));
        var tweezer = tools.Add("Tweezer");
        var splinter = tweezer.Add("Splinter");
        // Hiding the tools disables the tray first, and its reaction destroys the tweezer while
        // the tree is still being walked.
        first.Reacts = (_, _) => tweezer.Destroy();
        // The splinter leaves from within the tip's disabled call, before Hide returns. It must
        // survive and be shown, since its new parent is not hidden.
        tweezer.Add("Tip").Attach(Probe("tip", "disabled")).Reacts = (_, _) => splinter.Reparent(Scene);

        tools.Hide();

        Assert.Equal((false, true), (tweezer.IsAlive, splinter is { IsAlive: true, IsShown: true }));
    }
}
