/*
 * Plays the spa's face, back and hand treatments and checks when a tool's task counts as done.
 * Open picks the area, loads the scene and works through the earlier tools, so each test starts at
 * the task it is about. Progress is read from currentTask on the scene handler and, for stroke
 * tools, from the CompleteCheckNew on the tool's tip. That class is also tested alone, on a
 * hand-built row of checkpoints. The remaining tests cover the effects and sounds of held tools
 * and the plain ItemDrag.
 */
using CalmClinic.Game.Common.Sounds;
using CalmClinic.Game.Common.Strokes;
using CalmClinic.Game.Studio.Running;
using CalmClinic.Game.Studio.Spa;
using CalmClinic.Game.Studio.Tasks;
using CalmClinic.Playthroughs.Studio;

namespace CalmClinic.Game.Tests.Studio;

public class SpaTests
{
    [Fact]
    public void RubbingOneSpotAgainDoesNotWashTheOthers()
    {
        using var player = Open(SpaArea.Face, task: 0, out var spa);
        var soap = spa.Tools[0];
        var chin = soap.subItems.Last();

        // The chin is rubbed as many times as there are spots. If each rub counted, the task would
        // be finished; instead tempTask stands at 1 and currentTask has not moved.
        for (var time = 0; time < soap.subItems.Count(); time++)
        {
            player.Grab(soap.tool);
            player.Steer(soap.tool, chin.Position - new Vector2(0, 0.6f));
            player.Release();
        }

        Assert.Equal((0, 1), (spa.currentTask, spa.tempTask));
    }

    [Fact]
    public void HoldingOnAfterAStoneHasBeenLaidJudgesTheTaskOnce()
    {
        using var player = Open(SpaArea.Back, task: 2, out var spa);
        var stones = spa.Tools[2];

        foreach (var place in stones.subItems.Reverse())
        {
            player.Grab(stones.tool);
            player.Steer(stones.tool, place);
            // The tool stays held for over a second after the stone is laid. If the finished task
            // were judged again in that time, currentTask would run past 3.
            player.Wait(1.1f);
            player.Release();
        }

        player.Wait(5);
        Assert.Equal(3, spa.currentTask);
        Assert.True(player.CanReach(spa.Tools[3].tool));
    }

    [Fact]
    public void AStrokeTaskEndsOnReleaseWithTwoCheckpointsToSpare()
    {
        using var player = Open(SpaArea.Back, task: 0, out var spa);
        var mask = spa.Tools[0];
        var check = mask.Stroke!.triggerScript;

        player.Grab(mask.tool);
        foreach (var checkpoint in mask.subItems)
        {
            player.Steer(check, checkpoint);
        }

        // The task completes two checkpoints before the end and the count restarts at zero, so the
        // last two bring it to 2. The flag stays set, but currentTask does not move while the tool
        // is held.
        Assert.Equal((2, true), (check.triggeredObjs, check.isTaskCompletd));
        Assert.Equal(0, spa.currentTask);
        var missed = mask.subItems.First();
        // Arming one checkpoint again stands for a spot the player left out; the release must
        // disarm it.
        missed.Collider.Enabled = true;
        player.Release();
        Assert.Equal((1, Masking.None), (spa.currentTask, mask.effectedLayers[0].View.Masking));

        // The next tool's tip counts whatever it meets, so what is left of this task must not be lying about armed.
        Assert.False(IsArmed(missed));
    }

    [Fact]
    public void StrokingTheSameSpotsAgainAndAgainDoesNotFinishAStroke()
    {
        using var player = Open(SpaArea.Hand, task: 0, out var spa);
        var soap = spa.Tools[0];
        var check = soap.Stroke!.triggerScript;
        var few = soap.subItems.Take(3).ToArray();

        // With three touches in each stroke and as many strokes as there are checkpoints, the
        // total would pass the goal if repeats counted.
        for (var stroke = 0; stroke < soap.subItems.Count(); stroke++)
        {
            player.Grab(soap.tool);
            foreach (var checkpoint in few)
            {
                player.Steer(check, checkpoint);
            }

            player.Release();
        }

        // Each place is counted once, however often it is stroked: the count is the places that are no longer armed.
        var counted = soap.subItems.Count(checkpoint => !IsArmed(checkpoint));
        Assert.Equal((0, counted, false), (spa.currentTask, check.triggeredObjs, check.isTaskCompletd));
    }

    [Fact]
    public void ATipCountsAllButToolsAndCountsAfreshAfterEachCompletion()
    {
        CompleteCheckNew check = null!;
        SceneObject tip = null!, tool = null!, stray = null!;
        using var player = Player.In(scene =>
        {
            var checkpoints = scene.AddCheckpoints(Enumerable.Range(0, 12).Select(i => new Vector2(i - 6, 3)));
            tool = scene.Add("Other Tool").At(0, -3).Tagged(CompleteCheckNew.ToolTag).WithBox(0.5f, 0.5f);
            stray = scene.Add("Stray").At(3, -3).WithBox(0.5f, 0.5f);
            tip = scene.Add("Tool").AddTip(Vector2.Zero, 0.2f);
            check = tip.Attach(new CompleteCheckNew { completeCheckGO = checkpoints, nextObj = tip });
        });
        var checkpoints = check.completeCheckGO.Children;
        // Parking the tip at (0, -6), away from everything, after each touch makes the next
        // contact a new one.
        void Touch(SceneObject item)
        {
            tip.Position = item.Position;
            player.Wait(0.05f);
            tip.Position = new Vector2(0, -6);
            player.Wait(0.05f);
        }

        Touch(tool);
        Touch(stray);
        // The object with the tool tag adds nothing and keeps its collider. The stray adds one and
        // loses its collider, although it is no checkpoint.
        Assert.Equal((0 + 1, true, false), (check.triggeredObjs, tool.Collider.Enabled, stray.Collider.Enabled));

        foreach (var checkpoint in checkpoints.Take(8))
        {
            Touch(checkpoint);
        }

        Assert.Equal((9, false), (check.triggeredObjs, check.isTaskCompletd));
        // The goal is the 12 checkpoints less two. The stray and eight checkpoints make 9, so this
        // touch is the tenth: it sets the flag and puts the count back to 0.
        Touch(checkpoints[8]);
        Assert.Equal((0, true), (check.triggeredObjs, check.isTaskCompletd));

        Touch(checkpoints[9]);
        Assert.Equal((1, true), (check.triggeredObjs, check.isTaskCompletd));
        // Further touches leave the flag set; hiding and showing the tip clears it, so a tool that
        // is brought back starts unfinished.
        tip.Hide();
        tip.Show();
        Assert.False(check.isTaskCompletd);
    }

    [Fact]
    public void TheFaceShowerRunsWhileHeldAndNotAfterAQuickTap()
    {
        using var player = Open(SpaArea.Face, task: 1, out var spa);
        var shower = spa.Tools[1].tool;
        (bool, bool) Running() => (shower.FindBelow<Emitter>()!.IsEmitting, shower.Get<Speaker>().IsPlaying);

        player.Grab(shower);
        player.Wait(0.5f);
        Assert.Equal((true, true), Running());
        player.Release();
        // Click presses and releases at once. The second of waiting afterwards would reveal a
        // shower that starts late, after the finger has gone.
        player.Click(shower);
        player.Wait(1);

        Assert.Equal((false, false), Running());
    }

    [Fact]
    public void AToolHeldAsItsSceneEndsTakesItsSoundWithIt()
    {
        using var player = Open(SpaArea.Hand, task: 0, out var spa);
        // Looks through the speakers on the stage by clip, not through the tool, because the tool
        // belongs to the scene that is about to end.
        bool Lathering() => Stage.All<Speaker>().Any(speaker => speaker.IsPlaying && speaker.Clip == WaterSounds.SoapLoop);
        player.Grab(spa.Tools[0].tool);
        player.MoveTo(Vector2.Zero);
        Assert.True(Lathering());

        Stage.Load(StudioScenes.Salon);
        player.Wait(0.2f);

        Assert.False(Lathering());
    }

    [Fact]
    public void APlainDragTellsItsListenersAndGoesBack()
    {
        var drag = new ItemDrag();
        // A set, because one swipe can raise the move event many times.
        var told = new HashSet<string>();
        drag.ActionDownEvent += () => told.Add("down");
        drag.ActionMoveEvent += () => told.Add("move");
        drag.ActionUpEvent += () => told.Add("up");
        using var player = Player.In(scene => scene.Add("Item").At(1, 2).WithBox(1, 1).With(drag));

        player.Swipe(drag, 100, -200);
        player.Wait(0.6f);

        Assert.Equal(["down", "move", "up"], told);
        Assert.Equal(new Vector2(1, 2), drag.Owner.Position);
    }

    /// <summary>
    /// A checkpoint loses its collider when it is counted, so an enabled collider means that it can
    /// still be counted.
    /// </summary>
    private static bool IsArmed(SceneObject checkpoint) => checkpoint.Collider.Enabled;

    private static Player Open(SpaArea area, int task, out SpaSceneHandler spa)
    {
        // selectedSpa is static and has to be set before the scene loads, so it goes into the
        // callback.
        var player = StudioFixture.Open(StudioScenes.Spa, () => SpaSceneHandler.selectedSpa = area);
        // The local copy is needed because a lambda cannot capture an out parameter.
        var handler = spa = player.Await<SpaSceneHandler>();
        player.Repeat("earlier tools", () => handler.currentTask == task, () => player.Sweep(handler.Tools[handler.currentTask]));
        return player;
    }
}
