namespace CalmClinic.Game.Cleaning.Drags;

/// <summary>Keeps the lip injection under the pointer, and puts it back where it was pressed.</summary>
public sealed class InjectionDrag : Component, ITakesDrag
{
    private Vector2 _startPosition;

    public void OnPress() => _startPosition = Owner.LocalPosition;

    public void OnDrag() => Owner.Position = Pointer.World;

    public void OnRelease() => Owner.LocalPosition = _startPosition;
}
