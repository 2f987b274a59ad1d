using CalmClinic.Game.Common.Strokes;

namespace CalmClinic.Game.FootGhost.Ghost.Strokes;

/// <summary>The trimmer's, brush's and tissue's drag: it lays a line inside its area, and snaps back to its origin on release.</summary>
public sealed class DragDrop2DGhostASMR : StrokeTool
{
    public required Speaker DragSound { get; init; }

    /// <summary>Shown from the first frame until the first press.</summary>
    public required SceneObject DragIndicationInfinity { get; init; }

    /// <summary>Shown from the first frame until the first release.</summary>
    public SceneObject? DragIndication { get; init; }

    /// <summary>Switched on with the drag.</summary>
    public required SceneObject Checkpoints { get; init; }

    /// <summary>Takes the tool out of the player's hand for good, so that a late release cannot bring it back on screen.</summary>
    public void Retire()
    {
        (Enabled, Owner.Collider.Enabled) = (false, false);
        Hush();
    }

    protected override void OnFirstFrame()
    {
        Owner.Collider.Enabled = true;
        Checkpoints.Show();
        DragIndicationInfinity.Show();
        DragIndication?.Show();
    }

    protected override void OnGrabbed() => DragIndicationInfinity.Hide();

    protected override void OnDragged(bool inside) => DragSound.PlayIfSilent();

    protected override void OnReleased()
    {
        Owner.LocalPosition = Vector2.Zero;
        Hush();
    }

    private void Hush()
    {
        DragSound.Stop();
        DragIndication?.Hide();
    }
}
