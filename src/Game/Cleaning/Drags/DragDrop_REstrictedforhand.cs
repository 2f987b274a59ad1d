namespace CalmClinic.Game.Cleaning.Drags;

/// <summary>A stroke drag that is pinned to the world origin while it is dragged, and takes no notice of the panels.</summary>
public sealed class DragDrop_REstrictedforhand : DragDrop2D
{
    protected override bool IsBlocked => !IsHeld && base.IsBlocked;

    protected override void Stroke()
    {
        Owner.Position = Vector2.Zero;
        Log.Info("InAreaDrag");
        base.Stroke();
    }
}
