using CalmClinic.Game.Common;
using CalmClinic.Game.Common.Strokes;
using CalmClinic.Game.FootGhost.Foot.Kit;

namespace CalmClinic.Game.FootGhost.Foot.Tubes;

/// <summary>A tool that lays a line while it is dragged inside its area, and glides back to its parent's origin on release.</summary>
public sealed class DragDrop2D_FootASMR : StrokeTool
{
    private const float ReturnSeconds = 0.5f;

    private Tween? returning;

    public Speaker? DragSound { get; init; }

    /// <summary>Shown from the first frame until the first release.</summary>
    public SceneObject? DragIndication { get; init; }

    /// <summary>Hidden by a press.</summary>
    public SceneObject? DragIndicationInfinity { get; init; }

    protected override bool IsBlocked => !StaticScript.CanMoveItem;

    protected override void OnFirstFrame() => DragIndication?.Show();

    protected override void OnGrabbed()
    {
        returning?.Kill();
        DragIndicationInfinity?.Hide();
    }

    protected override void OnDragged(bool inside) => DragSound?.PlayIfSilent();

    protected override void OnReleased()
    {
        returning = Owner.Glide(Vector2.Zero, ReturnSeconds);
        DragSound?.Stop();
        DragIndication?.Hide();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        DragSound?.Stop();
    }
}
