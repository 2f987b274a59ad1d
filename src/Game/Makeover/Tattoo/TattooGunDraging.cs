using CalmClinic.Game.Common.Tools;

namespace CalmClinic.Game.Makeover.Tattoo;

/// <summary>The tattoo gun's drag: a press anywhere brings the gun to the pointer, but it does not follow onto a panel.</summary>
public sealed class TattooGunDraging : ToolDrag
{
    private Vector2 place;

    public TattooGunDraging() => (canDrag, SnapsBack) = (true, true);

    /// <summary>The gun's place relative to the pointer.</summary>
    public Vector2 offset { get; init; }

    protected override void OnHeld() => DragObject.Position = place = Pointer.OverUi ? place : Pointer.World + offset;

    protected override void OnDisabled() => LetGo();
}
