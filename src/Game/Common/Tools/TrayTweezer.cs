using CalmClinic.Game.Common.Ends;
namespace CalmClinic.Game.Common.Tools;

/// <summary>
/// Pick, carry, drop: a tweezer closes on an item, lifts it, is dragged to a free slot of the tray and opens there. Its close clip
/// must call <see cref="Collect"/> and its open clip <see cref="Drop"/>.
/// </summary>
public abstract class TrayTweezer : ToolDrag
{
    /// <summary>Where an item hangs, in the tweezer's own space.</summary>
    public static readonly Vector2 Jaws = new(-2.4315f, 3.5509f);

    private bool closing;
    private bool opening;

    /// <summary>By default the drag object's own.</summary>
    public Animator TweezerAnimatior
    {
        get => field ?? DragObject.Animator;
        set;
    }

    /// <summary>True while the tweezer is empty.</summary>
    public bool canTrigger { get; private set; } = true;

    /// <summary>The item in the tweezer, or the last one that was.</summary>
    public SceneObject Item { get; private set; } = null!;

    /// <summary>The slot that takes, or took, the item.</summary>
    public SceneObject currentColider { get; private set; } = null!;

    public int Picked { get; private set; }

    public int Total { get; set; }

    /// <summary>True until the first item has been dropped; hints show only then.</summary>
    public bool firstTime { get; private set; } = true;

    /// <summary>The tweezer's local position as it touched the item.</summary>
    protected Vector2 PickedAt { get; private set; }

    protected virtual string ItemTag => "Worms";

    protected virtual string CloseClip => "Tweezer_Animation";

    protected virtual string OpenClip => "Tweezer_Open_Animation";

    /// <summary>The item's place on the tweezer; null leaves it where it was seized.</summary>
    protected virtual Vector2? Grip => Jaws;

    /// <summary>The item's place in its slot; null leaves it where it was let go.</summary>
    protected virtual Vector2? PlaceInSlot => Vector2.Zero;

    protected virtual Vector2 Lift => new(0.2f, 1);

    protected virtual float LiftSeconds => 0.5f;

    /// <summary>The closed tweezer takes the item along. Ignored unless it has just touched one.</summary>
    public void Collect()
    {
        if (!closing)
        {
            return;
        }

        closing = false;
        TakeHold();
        OnCollected();
        Run(PullOut());
    }

    /// <summary>The open tweezer leaves the item in its slot. Ignored unless it has just reached one.</summary>
    public void Drop()
    {
        if (!opening)
        {
            return;
        }

        (opening, firstTime) = (false, false);
        Hold(currentColider, PlaceInSlot);
        OnDropped();
        if (Picked == Total)
        {
            StepEnds.AnnouncePart(Owner);
            RunEvenHidden(Leave());
        }
        else
        {
            canDrag = true;
        }
    }

    protected virtual bool Takes(Collider other) => other.Tag == ItemTag;

    /// <summary>False lets the drag go on through the pick.</summary>
    protected virtual bool StopsFor(Collider item) => true;

    /// <summary>On touching an item, with the drag already off. By default the close clip plays.</summary>
    protected virtual void OnPicked() => TweezerAnimatior.Play(CloseClip);

    /// <summary>As the tweezer closes. By default the item becomes its child at once.</summary>
    protected virtual void TakeHold() => Hold(DragObject, Grip);

    protected virtual void OnCollected()
    {
    }

    /// <summary>Frees the collected item, and ends by calling <see cref="DragActive"/>.</summary>
    protected virtual IEnumerable<Wait> PullOut()
    {
        yield return DragObject.SlideTo(PickedAt + Lift, LiftSeconds, Ease.Linear);
        DragActive();
    }

    /// <summary>Lets the player carry the item.</summary>
    public virtual void DragActive() => canDrag = true;

    /// <summary>On touching a free slot with an item, with the drag already off. By default the open clip plays.</summary>
    protected virtual void OnSlotReached() => TweezerAnimatior.Play(OpenClip);

    protected virtual void OnDropped()
    {
    }

    /// <summary>What follows the last drop.</summary>
    protected abstract IEnumerable<Wait> Leave();

    protected override void OnContactBegan(Collider other)
    {
        if (!IsHeld)
        {
            return;
        }

        if (canTrigger && Takes(other))
        {
            var stops = StopsFor(other);
            (canDrag, canTrigger, other.Enabled) = (!stops, false, false);
            DragObjectCollider?.Enabled = !stops && DragObjectCollider.Enabled;
            (Item, PickedAt) = (other.Owner, DragObject.LocalPosition);
            Picked++;
            closing = true;
            OnPicked();
        }
        else if (!canTrigger && other.Tag == Trays.SlotTag)
        {
            (canDrag, canTrigger, other.Enabled) = (false, true, false);
            (currentColider, opening) = (other.Owner, true);
            OnSlotReached();
        }
    }

    private void Hold(SceneObject holder, Vector2? place)
    {
        Item.Reparent(holder);
        Item.LocalPosition = place ?? Item.LocalPosition;
    }
}
