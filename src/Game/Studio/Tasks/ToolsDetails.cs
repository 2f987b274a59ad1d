namespace CalmClinic.Game.Studio.Tasks;

/// <summary>One task: a tool and what it acts on.</summary>
public sealed record ToolsDetails(string ToolName, SceneObject Tool)
{
    public IReadOnlyList<EffectedItems> EffectedItems { get; init; } = [];

    /// <summary>The sprites that the task reveals or removes.</summary>
    public IReadOnlyList<SceneObject> EffectedLayers { get; init; } = [];

    /// <summary>A timer must run out after the contacts. Cleared once it has.</summary>
    public bool IsTimebased { get; set; }

    public Sprite? DefaultSprite { get; init; }

    /// <summary>The tool's look while it is held.</summary>
    public Sprite? ChangeSprite { get; init; }

    public SceneObject? MyIndicator { get; init; }

    public bool CanChangeSprite => ChangeSprite is not null;

    public DragDrop2DNew? Stroke => Tool.Find<DragDrop2DNew>();

    public IEnumerable<SceneObject> SubItems => EffectedItems.SelectMany(items => items.SubItems);

    /// <summary>Switches the targets' colliders. A target that has been used up has none.</summary>
    public void SetSubItemColliders(bool enabled, IEnumerable<SceneObject>? except = null)
    {
        foreach (var item in SubItems.Except(except ?? []))
        {
            item.Find<Collider>().IfAlive()?.Enabled = enabled;
        }
    }
}
