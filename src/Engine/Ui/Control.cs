namespace CalmClinic.Engine.Ui;

/// <summary>Answers presses on its object's widget, and on blocking widgets below it. It works while time is stopped.</summary>
public abstract class Control : Component
{
    private const float UnusableShade = 0.72f;

    private protected Control()
    {
    }

    /// <summary>A control that is not interactable still blocks presses.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether it is drawn darker while it is not interactable.</summary>
    public bool Dims { get; set; } = true;

    internal bool IsUsable => Interactable && IsRunning;

    protected override void OnFrame() => Owner.Shade = Interactable || !Dims ? 1 : UnusableShade;

    private protected override void OnAttached()
    {
        if (Owner.Find<Widget>() is { } widget)
        {
            widget.Blocks = true;
        }
    }

    internal virtual void Press()
    {
    }

    internal virtual void Hold(bool over)
    {
    }

    internal virtual void Release(bool over)
    {
    }
}
