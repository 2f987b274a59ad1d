namespace CalmClinic.Game.Cleaning.Drags;

/// <summary>Keeps the lip injection under the pointer, and puts it back where it was pressed.</summary>
public sealed class InjectionDrag : Component, ITakesDrag
{
    private bool _isDragging;
    private Vector2 _startPosition;

    public void OnPress() => (_isDragging, _startPosition) = (true, Owner.LocalPosition);

    public void OnDrag()
    {
        if (_isDragging)
        {
            // The world position, not the local one: the injection's holder is off the origin, and the tool would otherwise
            // hang that far from the finger.
            Owner.Position = Pointer.World;
        }
    }

    public void OnRelease()
    {
        Owner.LocalPosition = _startPosition;
        _isDragging = false;
    }
}
