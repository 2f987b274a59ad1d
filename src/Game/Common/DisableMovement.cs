namespace CalmClinic.Game.Common;

/// <summary>Freezes the tools for as long as its object, a popup or a panel, is shown.</summary>
public sealed class DisableMovement : Component
{
    protected override void OnEnabled() => StaticScript.CanMoveItem = false;

    protected override void OnDisabled() => StaticScript.CanMoveItem = true;
}
