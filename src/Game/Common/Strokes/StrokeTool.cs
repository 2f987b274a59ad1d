namespace CalmClinic.Game.Common.Strokes;

/// <summary>
/// A tool that is grabbed by its own collider, follows the pointer at the grab offset and strokes while it is inside its
/// <see cref="Area"/>. Where it goes on release is the subclass's business.
/// </summary>
public abstract class StrokeTool : Component, ITakesDrag
{
    public required StrokePen Pen { get; init; }

    /// <summary>The drawing rectangle, edges excluded, that <see cref="AreaPoint"/> is tested against; null draws anywhere.</summary>
    public Box? Area { get; set; }

    /// <summary>From an accepted press until its release, or until this stops running.</summary>
    public bool IsHeld { get; private set; }

    /// <summary>The tool's world position less the pointer's.</summary>
    protected Vector2 GrabOffset { get; set; }

    /// <summary>The tool's local position at the last accepted press.</summary>
    protected Vector2 PressedAt { get; private set; }

    /// <summary>While true the tool ignores presses and drags. The release of an accepted press still comes.</summary>
    protected virtual bool IsBlocked => false;

    protected virtual Vector2 AreaPoint => Owner.LocalPosition;

    public void OnPress()
    {
        if (!IsBlocked)
        {
            IsHeld = true;
            PressedAt = Owner.LocalPosition;
            GrabOffset = Owner.Position - Pointer.World;
            OnGrabbed();
        }
    }

    public void OnDrag()
    {
        if (!IsHeld || IsBlocked)
        {
            return;
        }

        Owner.Position = Pointer.World + GrabOffset;
        var inside = Area is not { } area || Vector2.LessThanAll(area.Min, AreaPoint) && Vector2.LessThanAll(AreaPoint, area.Max);
        if (inside)
        {
            Stroke();
        }
        else
        {
            LeaveArea();
        }

        OnDragged(inside);
    }

    /// <summary>Also callable, to take the tool out of the player's hand: the rest of that press is then ignored.</summary>
    public void OnRelease()
    {
        if (IsHeld)
        {
            Drop();
            OnReleased();
        }
    }

    /// <summary>After an accepted press, with the grab offset taken.</summary>
    protected virtual void OnGrabbed()
    {
    }

    /// <summary>In each held step inside the area: by default draws on.</summary>
    protected virtual void Stroke() => Pen.Trace();

    /// <summary>In each held step outside the area: by default closes the stroke, so that coming back starts another.</summary>
    protected virtual void LeaveArea() => Pen.ResetLine();

    /// <summary>At the end of each held step.</summary>
    protected virtual void OnDragged(bool inside)
    {
    }

    /// <summary>After the release has closed the stroke.</summary>
    protected abstract void OnReleased();

    protected override void OnDisabled() => Drop();

    private void Drop()
    {
        IsHeld = false;
        Pen.ResetLine();
    }
}
