namespace CalmClinic.Game.Common.Tools;

/// <summary>
/// The drag that most tools share: while armed, a press anywhere picks the tool up, it keeps its distance to the pointer, and a
/// release sends it back to rest. Its collider is on only while it is held.
/// </summary>
public class ToolDrag : Component
{
    private const float ReturnSeconds = 0.5f;

    private Vector2 offset;
    private Tween? returning;

    /// <summary>The object that is moved; by default this component's own.</summary>
    public SceneObject DragObject
    {
        get => field ?? Owner;
        set;
    }

    /// <summary>By default the drag object's own collider, if it has one.</summary>
    public Collider? DragObjectCollider
    {
        get => field ?? DragObject.Find<Collider>();
        set;
    }

    /// <summary>Shown while the tool is held.</summary>
    public SceneObject? particles { get; set; }

    /// <summary>The rest position, in the space of the drag object's parent.</summary>
    public Vector2 defaultPos { get; set; }

    /// <summary>Clearing it lets go of the tool where it is, with its collider off. The next drag needs a new press.</summary>
    public bool canDrag
    {
        get;
        set
        {
            field = value;
            if (!value)
            {
                LetGo();
            }
        }
    }

    /// <summary>Puts the tool back at once on release, rather than gliding.</summary>
    public bool SnapsBack { get; set; }

    /// <summary>Ignores the pointer while <see cref="StaticScript.CanMoveItem"/> is false.</summary>
    public bool NeedsPermission { get; set; }

    public bool IsHeld { get; private set; }

    /// <summary>The selection: the drag object while it is held, else none.</summary>
    public SceneObject? selectedObject => IsHeld ? DragObject : null;

    /// <summary>Whether the held tool goes with the pointer in this step.</summary>
    protected virtual bool Follows => true;

    /// <summary>Makes another object the dragged one, with its own collider.</summary>
    public void SwitchTo(SceneObject tool, Vector2 rest)
    {
        LetGo();
        returning = null;
        (DragObject, DragObjectCollider, defaultPos) = (tool, null, rest);
    }

    /// <summary>Leaves the tool where it is, still armed.</summary>
    public void LetGo()
    {
        if (IsHeld)
        {
            IsHeld = false;
            particles?.Hide();
            DragObjectCollider?.Enabled = false;
            OnLetGo();
        }
    }

    /// <summary>Sends the tool to rest. A press takes it out of that glide.</summary>
    protected Tween GlideBack(float seconds = ReturnSeconds, Ease ease = Ease.OutBack) =>
        returning = DragObject.SlideTo(defaultPos, seconds, ease);

    /// <summary>In the step of the press.</summary>
    protected virtual void OnPickedUp()
    {
    }

    /// <summary>In every step in which the tool is held, after it has moved.</summary>
    protected virtual void OnHeld()
    {
    }

    /// <summary>Whenever the tool stops being held, by a release or by being disarmed: the place to stop its sound.</summary>
    protected virtual void OnLetGo()
    {
    }

    /// <summary>After a release. By default the tool goes back to rest.</summary>
    protected virtual void OnReleased()
    {
        if (SnapsBack)
        {
            DragObject.LocalPosition = defaultPos;
        }
        else
        {
            GlideBack();
        }
    }

    protected override void OnFrame()
    {
        if (!canDrag || (NeedsPermission && !StaticScript.CanMoveItem))
        {
            return;
        }

        if (Pointer.Pressed && !Pointer.OverUi)
        {
            PickUp();
        }

        if (IsHeld && Pointer.Held)
        {
            DragObject.Position = Follows ? Pointer.World + offset : DragObject.Position;
            OnHeld();
        }
        else if (IsHeld)
        {
            LetGo();
            OnReleased();
        }
    }

    /// <summary>Takes the tool in hand, at its present distance from the pointer.</summary>
    protected void PickUp()
    {
        returning?.Kill();
        IsHeld = true;
        offset = DragObject.Position - Pointer.World;
        DragObjectCollider?.Enabled = true;
        particles?.Show();
        OnPickedUp();
    }
}
