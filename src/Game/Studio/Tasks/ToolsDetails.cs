namespace CalmClinic.Game.Studio.Tasks;

/// <summary>One task: a tool and what it acts on.</summary>
public sealed record ToolsDetails(string toolName, SceneObject tool)
{
    public IReadOnlyList<EffectedItems> effectedItems { get; init; } = [];

    /// <summary>The sprites that the task reveals or removes.</summary>
    public IReadOnlyList<SceneObject> effectedLayers { get; init; } = [];

    /// <summary>A timer must run out after the contacts. Cleared once it has.</summary>
    public bool isTimebased { get; set; }

    public Sprite? defaultSprite { get; init; }

    /// <summary>The tool's look while it is held.</summary>
    public Sprite? changeSprite { get; init; }

    public SceneObject? myIndicator { get; init; }

    public bool canChangeSprite => changeSprite is not null;

    public DragDrop2DNew? Stroke => tool.Find<DragDrop2DNew>();

    public IEnumerable<SceneObject> subItems => effectedItems.SelectMany(items => items.subItems);

    /// <summary>Switches the targets' colliders. A target that has been used up has none.</summary>
    public void SetSubItemColliders(bool enabled, IEnumerable<SceneObject>? except = null)
    {
        foreach (var item in subItems.Except(except ?? []))
        {
            item.Find<Collider>().IfAlive()?.Enabled = enabled;
        }
    }
}
