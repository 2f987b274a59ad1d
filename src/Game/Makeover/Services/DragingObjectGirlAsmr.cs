using CalmClinic.Game.Common.Tools;

namespace CalmClinic.Game.Makeover.Services;

/// <summary>The makeover's press-anywhere drag: it obeys the global drag permission, and a released tool jumps back to rest.</summary>
public sealed class DragingObjectGirlAsmr : ToolDrag
{
    public DragingObjectGirlAsmr()
    {
        SnapsBack = true;
        NeedsPermission = true;
    }

    /// <summary>The tool.</summary>
    public SceneObject dragObject => DragObject;

    /// <summary>The tool's collider, which is on only while the tool is held.</summary>
    public Collider? dragObjectCollider
    {
        get => DragObjectCollider;
        init => DragObjectCollider = value;
    }

    /// <summary>Glides the tool to rest; the player may pick it up on the way.</summary>
    public Tween GlideHome() => GlideBack(1, Ease.Linear);
}
