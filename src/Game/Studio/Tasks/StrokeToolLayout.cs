using CalmClinic.Game.Common.Strokes;

namespace CalmClinic.Game.Studio.Tasks;

/// <summary>Describes a studio stroke tool, and lays it out.</summary>
/// <param name="Picture">It marks its working end with a "tip" point.</param>
/// <param name="Mask">What the strokes are part of.</param>
/// <param name="Checkpoints">The container of at least five checkpoints.</param>
public sealed record StrokeToolLayout(Sprite Picture, Mask Mask, SceneObject Checkpoints)
{
    private const float LeastGrip = 1.2f;

    public float Width { get; init; } = 1.2f;

    public float Softness { get; init; } = 0.3f;

    public Box Area { get; init; } = new(-3.6f, -3.4f, 3.6f, 6.4f);

    /// <summary>Where the strokes are kept; by default in the tool's slot.</summary>
    public SceneObject? StrokesIn { get; init; }

    /// <summary>A box that fits the picture, and is never too thin to grab.</summary>
    public static HitBox Grip(Sprite picture) =>
        new() { Size = Vector2.Max(picture.Bounds.Size, new(LeastGrip)), Offset = picture.Bounds.Centre };

    public DragDrop2DNew AddTo(SceneObject slot, string name)
    {
        var tool = slot.Add(name).Tagged(CompleteCheckNew.ToolTag).On(SortingLayer.Tools).With(Grip(Picture));
        tool.Add(Picture).At(0, 0);
        var tip = tool.AddTip(Picture.Point("tip"), Width * 0.6f, enabled: false);
        var pen = (StrokesIn ?? slot).AddPen(tip, Width, Mask, Softness);
        return tool.Attach(new DragDrop2DNew
        {
            Pen = pen,
            startWidth = Width,
            endWidth = Width,
            lineDrawArea = Area,
            triggerScript = tip.Attach(new CompleteCheckNew { completeCheckGO = Checkpoints, nextObj = tool, Pen = pen }),
        });
    }
}
