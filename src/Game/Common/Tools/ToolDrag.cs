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

    /// <summary>
    /// The arming flag. Clearing it disarms: nothing is held any more and the next drag needs a new press, but the collider, the
    /// particles and any sound stay as they are, since the tool has touched something that starts a motion of its own and the
    /// tool says what ends.
    /// </summary>
    public bool canDrag
    {
        get;
        set
        {
            field = value;
            if (!value)
            {
                selectedObject = null;
            }
        }
    }

    /// <summary>The held object; null when nothing is held. Emptying it drops the hold without the release step.</summary>
    public SceneObject? selectedObject { get; set; }

    /// <summary>Puts the tool back at once on release, rather than gliding.</summary>
    public bool SnapsBack { get; set; }

    /// <summary>
    /// Ignores the pointer while <see cref="StaticScript.CanMoveItem"/> is false: a held tool freezes, and a release in that time is
    /// missed, so the tool goes on following the pointer until the next release.
    /// </summary>
    public bool NeedsPermission { get; set; }

    public bool IsHeld => selectedObject is not null;

    /// <summary>Whether the held tool goes with the pointer in this step.</summary>
    protected virtual bool Follows => true;

    /// <summary>Makes another object the dragged one, with its own collider.</summary>
    public void SwitchTo(SceneObject tool, Vector2 rest)
    {
        LetGo();
        returning = null;
        (DragObject, DragObjectCollider, defaultPos) = (tool, null, rest);
    }

    /// <summary>Leaves the tool where it is, still armed, as a release would but without the way back.</summary>
    public void LetGo()
    {
        if (IsHeld)
        {
            selectedObject = null;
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

    /// <summary>Whenever the tool is let go, by a release or by <see cref="LetGo"/>: the place to stop its sound. Disarming skips it.</summary>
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

        if (IsHeld)
        {
            DragObject.Position = Follows ? Pointer.World + offset : DragObject.Position;
            OnHeld();
        }

        // Only the step of the release lets go: one that came while the tool ignored the pointer is missed.
        if (IsHeld && Pointer.Released)
        {
            LetGo();
            OnReleased();
        }
    }

    /// <summary>Takes the tool in hand, at its present distance from the pointer.</summary>
    protected void PickUp()
    {
        returning?.Kill();
        selectedObject = DragObject;
        offset = DragObject.Position - Pointer.World;
        DragObjectCollider?.Enabled = true;
        particles?.Show();
        OnPickedUp();
    }
}
