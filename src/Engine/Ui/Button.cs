/*
 * Presses and holds set one flag, which OnFrame eases the owner's squash towards, and a release
 * over a usable button runs the listeners. Sliding off lifts the button; sliding back sinks it
 * again.
 */
namespace CalmClinic.Engine.Ui;

/// <summary>Sinks while pressed, and clicks when released over itself.</summary>
public sealed class Button : Control
{
    private const float Sunk = 0.92f;
    private const float SinkPerStep = 0.45f;

    private bool down;

    /// <summary>Listeners run in the order in which they were added.</summary>
    public event Action? Clicked;

    public bool Sinks { get; set; } = true;

    public void ClearListeners() => Clicked = null;

    protected override void OnFrame()
    {
        base.OnFrame();
        var goal = down && Sinks && Interactable ? Sunk : 1;
        // Covers 45% of the gap a step, 1 to 0.964 first; easing alone would only creep closer,
        // hence the snap.
        Owner.Squash = MathF.Abs(goal - Owner.Squash) < 0.002f ? goal : float.Lerp(Owner.Squash, goal, SinkPerStep);
    }

    protected override void OnDisabled() => (down, Owner.Squash) = (false, 1);

    internal override void Press() => down = true;

    internal override void Hold(bool over) => down = over;

    internal override void Release(bool over)
    {
        down = false;
        if (over && IsUsable)
        {
            Guard.RunEach(this, Clicked);
        }
    }
}
