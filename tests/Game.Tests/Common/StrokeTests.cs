/*
 * Draws with a small stroke tool in a scene built by AddTool and checks its lines and the
 * checkpoints they count. A Player steers the pointer, the tool's pen lays lines under LineParent,
 * and a counter on the tip counts a checkpoint once the tip touches it and a line lies over it.
 * The goal is the number of checkpoints less the counter's Spare, and a counted checkpoint has its
 * collider switched off. One test stands apart and checks only how points are spread over a shape.
 */
using CalmClinic.Game.Common.Strokes;
using CalmClinic.Playthroughs.Common;

namespace CalmClinic.Game.Tests.Common;

public sealed class StrokeTests
{
    [Fact]
    public void LeavingTheAreaClosesAStrokeAndComingBackOpensAnother()
    {
        using var player = Player.In(scene => AddTool(scene));
        var tool = player.Await<Tool>();
        // The tool's area ends at x 2, so the way to x 3 leaves it and the way back to (1, 1)
        // enters it again: two lines, whose last points must both lie inside.
        player.Drag(tool, new Vector2(1, 0), new Vector2(3, 0), new Vector2(1, 1));

        var strokes = tool.Pen.LineParent.AllBelow<Line>().ToList();
        Assert.Equal(2, strokes.Count);
        Assert.All(strokes, line => Assert.InRange(line[line.Count - 1].X, 0, 2));
        // OnReleased puts the tool back where it was pressed, here the middle.
        Assert.Equal(Vector2.Zero, tool.Owner.Position);
    }

    [Fact]
    public void AStillTipAddsNoPoints()
    {
        using var player = Player.In(scene => AddTool(scene));
        var tool = player.Await<Tool>();
        player.Grab(tool.Owner);
        player.Wait(1);
        // The press itself draws the one point; a second of holding still must not add to it.
        Assert.Equal(1, tool.Pen.LineParent.AllBelow<Line>().Single().Count);
    }

    [Fact]
    public void ACounterCountsItsOwnCheckpointsOnceAndCompletesOnce()
    {
        var counter = new Counter();
        using var player = Player.In(scene =>
        {
            // Two sets of checkpoints lie on the same places, so the tip meets the foreign ones
            // wherever it meets its own. The row runs to x 2.5 on both sides, past the area's edge
            // at 2.
            var row = Spread.Along(6, new(-2.5f, 1.5f), new(2.5f, 1.5f));
            scene.AddCheckpoints(row).Named("Another tool's");
            counter.Checkpoints = scene.AddCheckpoints(row);
            AddTool(scene, counter: counter);
        });
        player.Grab(player.Await<Tool>().Owner);
        player.Sweep(counter, counter.Checkpoints!);
        player.Sweep(counter, player.Await("Another tool's"));
        // Six checkpoints less two spare make a goal of 4. The second sweep, over the other tool's
        // set, must raise neither the count nor the completions.
        Assert.Equal((4, 1), (counter.Count, counter.Completions));
    }

    [Fact]
    public void ACheckpointTouchedBesideTheLineDoesNotCount()
    {
        // The tip reaches 0.5 either side, the line 0.15: both checkpoints are touched, one lies under the line.
        var counter = new Counter();
        using var player = Player.In(scene =>
        {
            // Five checkpoints set the goal at 3, so the single count expected here cannot
            // complete the counter.
            counter.Checkpoints = scene.AddCheckpoints([new(1, 0), new(1, 0.4f), .. FarOff]);
            AddTool(scene, tip: 1, counter);
        });
        var tool = player.Await<Tool>();
        player.Grab(tool.Owner);
        player.Steer(counter, new Vector2(1.8f, 0));
        player.Release();

        Assert.Equal(1, counter.Count);
        // A collider switched off marks a counted checkpoint. The one at y 0.4 keeps its collider,
        // as the line along y 0 reaches only to 0.15.
        Assert.Equal([false, true], counter.Checkpoints!.Children.Take(2).Select(point => point.Collider.Enabled));
        Assert.True(tool.Pen.LineParent.Covers(new(1, 0.1f)));
        Assert.False(tool.Pen.LineParent.Covers(new(1, 0.4f)));
    }

    // Out of the tip's way, so that the goal of all but two is not met by the checkpoints looked at.
    private static readonly Vector2[] FarOff = [new(-1.5f, -1.5f), new(-1.5f, 1.5f), new(1.5f, -1.5f)];

    /// <summary>
    /// A row holds a name, the checkpoint's place, the points steered to while no line may cover
    /// it, and those that bring the line over it. In the second row the tip at y 0 reaches 0.5 and
    /// touches the checkpoint at 0.4; moving to y 0.3 takes the line's edge to 0.45, which covers
    /// it.
    /// </summary>
    public static TheoryData<string, Vector2, Vector2[], Vector2[]> LinesThatComeAfterTheTouch => new()
    {
        // Pressed where it lies: the contact begins before the press draws its first dot.
        { "held still on it", Vector2.Zero, [], [] },

        // The same stroke bends over it while the tip, which has touched it all along, begins no new contact.
        { "the stroke bends over it", new(1, 0.4f), [new(1, 0)], [new(1, 0.3f)] },

        // A later stroke, in the step after its contact began.
        { "a later stroke", new(1, 0.4f), [new(1.8f, 0)], [new(0, 0.4f), new(1.8f, 0.4f)] },
    };

    [Theory]
    [MemberData(nameof(LinesThatComeAfterTheTouch))]
    public void ACheckpointTouchedBeforeALineCoversItCountsOnceOneDoes(string how, Vector2 at, Vector2[] before, Vector2[] after)
    {
        var counter = new Counter();
        using var player = Player.In(scene =>
        {
            counter.Checkpoints = scene.AddCheckpoints([at, .. FarOff]);
            AddTool(scene, tip: 1, counter);
        });
        var tool = player.Await<Tool>();
        player.Wait(0.1f);
        // In the first row the resting tip already lies on the checkpoint, and touch without a
        // line must not count.
        Assert.Equal(0, counter.Count);
        if (before.Length > 0)
        {
            player.Grab(tool.Owner);
            foreach (var point in before)
            {
                player.Steer(counter, point);
            }

            Assert.True(counter.Count == 0, $"{how}: counted before a line lay over it");
            // Two points afterwards mean a new stroke, so the tool is let go first. With a single
            // point the press goes on and the same line grows.
            if (after.Length > 1)
            {
                player.Release();
            }
        }

        // Reached unpressed by the first row, which had nothing to do before, and by the third,
        // which has just let go.
        if (!player.IsPressing)
        {
            player.Grab(tool.Owner);
        }

        foreach (var point in after)
        {
            player.Steer(counter, point);
        }

        player.Wait(0.1f);
        // Four checkpoints less two spare make a goal of 2, so a wrong second count would still
        // show up here.
        Assert.True(counter.Count == 1, $"{how}: {counter.Count} counted, not 1");
        Assert.False(counter.Checkpoints!.Child(0).Collider.Enabled);
    }

    [Fact]
    public void EachCheckpointCountsOnceAndARestartCountsThemAfresh()
    {
        var counter = new Counter();
        using var player = Player.In(scene =>
        {
            counter.Checkpoints = scene.AddCheckpoints(Spread.Along(6, new(-1.5f, 1), new(1.5f, 1)));
            AddTool(scene, tip: 1, counter);
        });
        var tool = player.Await<Tool>();
        player.Grab(tool.Owner);
        // The third point leads back over the whole row, so checkpoints already counted are passed
        // again.
        foreach (var end in new Vector2[] { new(-1.5f, 1), new(1.5f, 1), new(-1.5f, 1) })
        {
            player.Steer(counter, end);
        }

        player.Release();
        Assert.Equal((4, 1), (counter.Count, counter.Completions));

        // The old lines still cover the row, and a touched checkpoint counts as soon as a line
        // covers it. They are erased so that the second count has to come from new strokes.
        tool.Pen.Erase();
        counter.Restart();
        Assert.Equal((0, false), (counter.Count, counter.IsComplete));
        player.Grab(tool.Owner);
        player.Sweep(counter, counter.Checkpoints!);
        // Completions belongs to the test's counter and is not reset by Restart, so the second
        // round takes it from 1 to 2.
        Assert.Equal((4, 2), (counter.Count, counter.Completions));
    }

    [Fact]
    public void SpreadPointsAreDistinctAndLieOnTheShape()
    {
        static bool OnRing(Vector2 point) => point.Length() is > 0.7f and < 1;
        var points = Spread.Within(new(-1, -1, 1, 1), 20, OnRing);
        // Duplicates go before the count and points off the ring are not counted, so one of either
        // kind brings the total below 20.
        Assert.Equal(20, points.Distinct().Count(OnRing));
    }

    /// <summary>A tool at the middle, whose square tip is <paramref name="tip"/> across and whose line is 0.3 wide.</summary>
    private static SceneObject AddTool(SceneObject scene, float tip = 0.2f, CheckpointCounter? counter = null)
    {
        var tool = scene.Add("Tool").WithBox(1, 1);
        var pen = scene.AddPen(tool.AddTip(default, tip), 0.3f, mask: null);
        if (counter is not null)
        {
            // The counter sits on the tip, whose contacts it needs, and gets the pen to ask
            // whether a line covers what was touched.
            tool.Child("Tip").Attach(counter).Pen = pen;
        }

        return tool.With(new Tool { Pen = pen, Area = new(-2, -2, 2, 2) });
    }

    private sealed class Tool : StrokeTool
    {
        /// <summary>
        /// Going back to the pressed place lets the next Grab start from the same spot, whatever
        /// the last stroke did.
        /// </summary>
        protected override void OnReleased() => Owner.LocalPosition = PressedAt;
    }

    private sealed class Counter : CheckpointCounter
    {
        public int Completions { get; private set; }

        /// <summary>
        /// Lowers the goal to two fewer than the checkpoints: 4 of 6, 3 of 5, 2 of 4.
        /// </summary>
        protected override int Spare => 2;

        protected override void OnCompleted(SceneObject checkpoint) => Completions++;
    }
}
