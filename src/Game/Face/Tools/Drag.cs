using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.Tools;

/// <summary>A hand tool. Its pivot follows the finger, with no grab offset, and it jumps back to where it was pressed.</summary>
public abstract class Drag : Component, ITakesDrag
{
    public bool isDragging { get; private set; }

    public Vector2 startPosition { get; private set; }

    public virtual void OnPress() => (isDragging, startPosition) = (true, Owner.LocalPosition);

    public virtual void OnDrag()
    {
        if (isDragging)
        {
            Owner.MoveAlongOwnAxes(Pointer.World - Owner.LocalPosition);
        }
    }

    public virtual void OnRelease() => (isDragging, Owner.LocalPosition) = (false, startPosition);

    /// <summary>On the step's first press only: clicks, and shows where to take the tool.</summary>
    protected static bool GuideFirstPress(string hint, bool clicks = true)
    {
        if (!gameManager.TakeFirstPress())
        {
            return false;
        }

        gameManager.indicationManager.ReplaceIndication(hint);
        if (clicks)
        {
            Sounds.PlayButtonClick();
        }

        return true;
    }
}
