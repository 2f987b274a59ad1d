namespace CalmClinic.Game.Studio.Tasks;

/// <summary>A tool that follows the pointer while it is held, and glides back to its rest, untouchable, when it is let go.</summary>
public abstract class ReturningDrag : Component, ITakesDrag
{
    private const float ReturnSeconds = 0.5f;

    private Vector2 offset;

    /// <summary>The rest position, taken at the first press.</summary>
    public Vector2? originalPosition { get; private set; }

    public bool isMouseDown { get; private set; }

    /// <summary>The tool is busy with a target, and ignores the pointer.</summary>
    public bool isCollide { get; protected set; }

    /// <summary>Shrinks or grows a target with a bounce.</summary>
    public static void MakeEffect(SceneObject target, float scale) => target.ScaleTo(scale, 0.5f, Ease.OutBounce).Delay(0.3f);

    public void SetDefaultPosition() => originalPosition = Owner.Position;

    public void OnPress()
    {
        if (isMouseDown)
        {
            return;
        }

        offset = Owner.Position - Pointer.World;
        Owner.KillTweens();
        originalPosition ??= Owner.Position;
        isMouseDown = true;
        OnGrabbed();
    }

    public void OnDrag()
    {
        if (isMouseDown && !isCollide)
        {
            Owner.Position = Pointer.World + offset;
            OnMoved();
        }
    }

    public void OnRelease()
    {
        if (isMouseDown && !isCollide)
        {
            isMouseDown = false;
            RunEvenHidden(Return());
            OnLetGo();
        }
    }

    protected virtual void OnGrabbed()
    {
    }

    protected virtual void OnMoved()
    {
    }

    protected abstract void OnLetGo();

    /// <summary>Once the tool is back at its rest and can be pressed again.</summary>
    protected virtual void OnReturned()
    {
    }

    private IEnumerable<Wait> Return()
    {
        Owner.Find<Collider>()?.Enabled = false;
        yield return Owner.MoveTo(originalPosition!.Value, ReturnSeconds);
        Owner.Find<Collider>()?.Enabled = true;
        OnReturned();
    }
}
