using CalmClinic.Game.Common.Ends;
using CalmClinic.Game.Common.Strokes;

namespace CalmClinic.Game.Cleaning.Drags;

/// <summary>The objects of one stroke tool as it is laid out: root, dragged object, picture and the check on its tip.</summary>
public sealed record StrokeRig(SceneObject Root, SceneObject Handle, SceneObject Picture, CompleteCheck Check, StrokePen Pen)
{
    private const float GrabMargin = 0.15f;

    /// <summary>
    /// Adds a hidden tool whose picture is seen at <paramref name="seenAt"/> when the dragged object is at its local rest and the
    /// picture at its local place. The rests are fixed by the steps, so it is the root that takes up the difference.
    /// </summary>
    public static StrokeRig Add(SceneObject parent, string name, ToolPose pose, Vector2 seenAt, Vector2 rest, Vector2 place, Brush brush)
    {
        var root = parent.Add(name).At(seenAt - rest - place).On(SortingLayer.Tools).Hidden();
        var size = pose.Extent.Grown(GrabMargin).Size;
        var handle = root.Add(name).At(rest).WithBox(size.X, size.Y, place);
        var picture = pose.AddTo(handle).At(place);
        var tip = picture.AddTip(pose.Sprite.Point("tip"), brush.Reach / pose.Scale);
        var pen = root.AddPen(tip, brush.Width, brush.Mask, brush.Softness);
        return new(root, handle, picture, tip.Attach(new CompleteCheck { Pen = pen }), pen);
    }

    /// <summary>
    /// Lays the checkpoints out on the layer that is worked on, and names the step's completion. The step treats what it
    /// strokes: its strokes must end lying over every checkpoint, since each must be counted.
    /// </summary>
    public StrokeRig Covers(SceneObject layer, IEnumerable<Vector2> points, string tag, Action completion)
    {
        Fades(layer, points, tag, completion);
        Root.Treats(new Covered($"{Root.Name} strokes", Pen.LineParent, Check.Checkpoints!, 1));
        return this;
    }

    /// <summary>
    /// Lays the checkpoints out for a tool whose strokes are not drawn, as the blush brush's: each checkpoint fades a layer
    /// further in, and what the step treats is what that fade shows, for the caller to say.
    /// </summary>
    public StrokeRig Fades(SceneObject layer, IEnumerable<Vector2> points, string tag, Action completion)
    {
        (Check.Checkpoints, Check.completion, Check.Step) = (layer.AddCheckpoints(points, tag, size: 0.06f), completion, Root);
        Check.eventname = completion.Method.Name;
        return this;
    }

    /// <summary>Calls the action after each checkpoint.</summary>
    public void Counts(Action action) => Check.Counted += action;

    /// <summary>Makes the picture rock gently, and returns that tween for a press to pause.</summary>
    public PlacedTween Sway() =>
        Picture.WhenShown(it => it.TurnBy(4, 0.9f, Ease.InOutSine).Yoyo(), "Sway").Placed("Sway");

    /// <summary>The limits on the dragged object's local position that keep the picture's pivot within a part of the world.</summary>
    public Box Limits(Box world, Vector2 place) => new(Root.ToLocal(world.Min) - place, Root.ToLocal(world.Max) - place);
}
