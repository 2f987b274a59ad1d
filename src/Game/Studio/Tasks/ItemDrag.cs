/*
 * Adds events and an indicator to the press, drag and release handling of the base class, which
 * calls the three overrides here.
 */
namespace CalmClinic.Game.Studio.Tasks;

/// <summary>A plain drag that tells its listeners, and lights an indicator while it is held.</summary>
public sealed class ItemDrag : ReturningDrag
{
    public event Action? ActionDownEvent;

    public event Action? ActionMoveEvent;

    public event Action? ActionUpEvent;

    public bool showIndicator { get; set; }

    public SceneObject? ind { get; init; }

    private SceneObject? Indicator => showIndicator ? ind : null;

    protected override void OnGrabbed()
    {
        // Overwrites the rest that the base keeps from the first press, so each release glides
        // back to where this press began.
        SetDefaultPosition();
        Indicator?.Tinted(Colour.White);
        ActionDownEvent?.Invoke();
    }

    protected override void OnMoved() => ActionMoveEvent?.Invoke();

    protected override void OnLetGo()
    {
        Indicator?.Tinted(Colour.White with { A = 0 });
        ActionUpEvent?.Invoke();
    }
}
