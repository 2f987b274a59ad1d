using CalmClinic.Game.Common.Effects;
using CalmClinic.Game.Common.Ends;
using CalmClinic.Game.Common.Strokes;
using CalmClinic.Game.Studio.Tasks;

namespace CalmClinic.Game.Studio.Spa;

/// <summary>
/// Lays one area's tools out on the strip, in the order of use. Each slot stands where the slides before it will bring it to the
/// middle of the shelf.
/// </summary>
public sealed class SpaToolStrip(SceneObject area)
{
    private const float ShelfY = -5.15f;
    private const float WaitingX = -7;

    private static readonly Box OverShelf = new(-3.6f, -3.7f, 3.6f, 6.4f);

    private readonly SceneObject strip = area.Add("Shelf").At(0, ShelfY).On(SortingLayer.Tools).Add("Strip").At(WaitingX, 0);
    private readonly List<ToolsDetails> tools = [];
    private float nextX;

    /// <summary>The one mask of the area's strokes; a finished tool's are hidden.</summary>
    public Mask Strokes { get; } = new();

    public MainTask ToTask(string name) => MainTask.Of(name, tools);

    /// <summary>Adds a layer that a later tool paints off.</summary>
    public SceneObject Cover(SceneObject body, Sprite sprite) => body.Add(sprite).MaskedBy(Strokes);

    /// <summary>Adds a layer that a tool paints on.</summary>
    public SceneObject Coat(SceneObject body, Sprite sprite) => body.Add(sprite).MaskedBy(Strokes, Masking.Inside).Hidden();

    /// <summary>Adds a stroke tool that is rubbed over its first layer. Its name chooses its sound.</summary>
    public void AddStroke(
        string name, Sprite picture, SceneObject[] layers, Vector2[] points, ParticleStyle? spray = null, Sprite? held = null)
    {
        var checkpoints = layers[0].Parent!.AddCheckpoints(points, enabled: false);
        var first = tools.Count == 0;
        var slot = strip.Add($"{name} Slot").At(first ? SpaSceneHandler.StrokeStride : nextX, 0);
        nextX -= first ? 0 : SpaSceneHandler.StrokeStride;
        var tool = new StrokeToolLayout(picture, Strokes, checkpoints) { Width = 1.5f, StrokesIn = area, Area = OverShelf }
            .AddTo(slot, name).TreatsStrokes($"{name} strokes");
        Add(new(name, Equip(tool, picture, spray))
        {
            effectedItems = [new(checkpoints.Children)],
            effectedLayers = layers,
            defaultSprite = picture,
            changeSprite = held,
        });
    }

    /// <summary>Adds a tool that is dragged on to every target.</summary>
    public SceneObject AddDrag(string name, Sprite picture, TaskType type, IReadOnlyList<SceneObject> targets, ParticleStyle? spray = null)
    {
        var tool = strip.Add($"{name} Slot").At(nextX, 0).Add(picture, name).At(0, 0).With(StrokeToolLayout.Grip(picture));
        nextX -= SpaSceneHandler.DragStride;
        Add(new(name, Equip(tool.WithBody().With(new SpaDrag { myTaskType = type }), picture, spray)) { effectedItems = [new(targets)] });
        return tool;
    }

    /// <summary>Adds something that is laid on each place, left there while the timer runs, and then taken off with the layers.</summary>
    public SceneObject AddTimed(string name, Sprite picture, IReadOnlyList<SceneObject> places, params SceneObject[] layers)
    {
        var tool = AddDrag(name, picture, TaskType.setPosition, places).Treats(SpaTargets.Waiting(name, places));
        tools[^1] = tools[^1] with { isTimebased = true, effectedLayers = layers };
        return tool;
    }

    private static SceneObject Equip(SceneObject tool, Sprite picture, ParticleStyle? spray)
    {
        tool.Collider.Enabled = false;
        if (spray is not null)
        {
            // A shower's water leaves its face, which looks to the left while it stands.
            var shower = spray == Particles.ShowerStream;
            tool.AddEmitter(spray, shower ? new(-0.55f, 0.48f) : picture.Point("tip")).Owner.Turned(shower ? -90 : 0);
        }

        return tool;
    }

    private void Add(ToolsDetails task) => tools.Add(task with { tool = task.tool.With(new ToolHint([.. task.subItems])) });
}
