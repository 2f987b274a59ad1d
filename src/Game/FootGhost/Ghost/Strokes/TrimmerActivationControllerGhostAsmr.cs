using CalmClinic.Game.FootGhost.Foot.Kit;

namespace CalmClinic.Game.FootGhost.Ghost.Strokes;

/// <summary>Brings the trimmer in, then hands over to its drag.</summary>
public sealed class TrimmerActivationControllerGhostAsmr : Component
{
    public required DragDrop2DGhostASMR dragDrop2DGhostAsmr { get; init; }

    protected override void OnFirstFrame()
    {
        GameManager_GhostASMR.Instance.CameraMovement(Shot.Hand);
        Owner.GlideX(0).Then(() => dragDrop2DGhostAsmr.Enabled = true);
    }
}
