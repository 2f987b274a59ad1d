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
        player.Drag(tool, new Vector2(1, 0), new Vector2(3, 0), new Vector2(1, 1));

        var strokes = tool.Pen.LineParent.AllBelow<Line>().ToList();
        Assert.Equal(2, strokes.Count);
        Assert.All(strokes, line => Assert.InRange(line[line.Count - 1].X, 0, 2));
        Assert.Equal(Vector2.Zero, tool.Owner.Position);
    }

    [Fact]
    public void AStillTipAddsNoPoints()
    {
        using var player = Player.In(scene => AddTool(scene));
        var tool = player.Await<Tool>();
        player.Grab(tool.Owner);
        player.Wait(1);
        Assert.Equal(1, tool.Pen.LineParent.AllBelow<Line>().Single().Count);
    }

    [Fact]
    public void ACounterCountsItsOwnCheckpointsOnceAndCompletesOnce()
    {
        var counter = new Counter();
        using var player = Player.In(scene =>
        {
            var row = Spread.Along(6, new(-2.5f, 1.5f), new(2.5f, 1.5f));
            scene.AddCheckpoints(row).Named("Another tool's");
            counter.Checkpoints = scene.AddCheckpoints(row);
            AddTool(scene).Child("Tip").With(counter);
        });
        player.Grab(player.Await<Tool>().Owner);
        player.Sweep(counter, counter.Checkpoints!);
        player.Sweep(counter, player.Await("Another tool's"));
        Assert.Equal((4, 1), (counter.Count, counter.Completions));
    }

    [Fact]
    public void SpreadPointsAreDistinctAndLieOnTheShape()
    {
        static bool OnRing(Vector2 point) => point.Length() is > 0.7f and < 1;
        var points = Spread.Within(new(-1, -1, 1, 1), 20, OnRing);
        Assert.Equal(20, points.Distinct().Count(OnRing));
    }

    private static SceneObject AddTool(SceneObject scene)
    {
        var tool = scene.Add("Tool").WithBox(1, 1);
        return tool.With(new Tool { Pen = scene.AddPen(tool.AddTip(default, 0.2f), 0.3f, mask: null), Area = new(-2, -2, 2, 2) });
    }

    private sealed class Tool : StrokeTool
    {
        protected override void OnReleased() => Owner.LocalPosition = PressedAt;
    }

    private sealed class Counter : CheckpointCounter
    {
        public int Completions { get; private set; }

        protected override int Spare => 2;

        protected override void OnCompleted(SceneObject checkpoint) => Completions++;
    }
}
