/*
 * Turns the pointer's state into calls on one control at a time. Each world step runs Step before
 * the frames. Step keeps the front-most blocking widget in Under, and Route reads it to begin,
 * continue or end the press. The held control and the list under the press are remembered from
 * press to release, and the list may take over on the way.
 */
namespace CalmClinic.Engine.Ui;

/// <summary>
/// Finds the widget under the pointer, and hands the press to its control, or to the list that the press turns out to drag.
/// </summary>
internal sealed class UiRouter
{
    private const float DragPixels = 14;

    private Control? held;
    private ScrollList? list;
    private Vector2 pressedAt;

    public Roster<Widget> Widgets { get; } = [];
    public Widget? Under { get; private set; }

    public Widget? FrontMost(Vector2 screenPoint)
    {
        Widget? front = null;
        foreach (var widget in Widgets)
        {
            // On a tie in draw order the widget found first stays, as only a strictly greater one
            // replaces it.
            if (widget is { Blocks: true, IsRunning: true } && widget.Contains(screenPoint)
                && (front is null || DrawOrder.Compare(widget.Owner, front.Owner) > 0))
            {
                front = widget;
            }
        }

        return front;
    }

    public void Step()
    {
        Under = FrontMost(Pointer.Position);
        Guard.Run(held, this, static self => self.Route());
    }

    private void Route()
    {
        if (Pointer.Wheel != 0)
        {
            ListUnder()?.Scroll(Pointer.Wheel);
        }

        if (Pointer.Pressed)
        {
            (list, pressedAt) = (ListUnder(), Pointer.Position);
            list?.Halt();
            Grab(Under?.Owner.FindAbove<Control>());
        }
        else if (Pointer.Held)
        {
            // Only movement along the list's direction counts, so a slip across it leaves the
            // press with its control. A slider keeps its press, and a press that grabbed nothing
            // can still become a drag.
            if (list is { IsUsable: true, MaxOffset: > 0 } && held != list && held is not Slider
                && MathF.Abs(Vector2.Dot(Pointer.Position - pressedAt, list.Direction)) > DragPixels)
            {
                held?.Release(over: false);
                Grab(list);
            }

            if (held is { IsUsable: true })
            {
                held.Hold(IsOver(held));
            }
        }
        else if (held is { } released)
        {
            (held, list) = (null, null);
            // Both fields are already null, so code that this release runs finds no press in
            // progress.
            released.Release(IsOver(released));
        }
    }

    private bool IsOver(Control control)
    {
        if (Under?.Owner.FindAbove<Control>() == control)
        {
            return true;
        }

        // A button shrinks as it sinks, which must not lose a press that landed on its rim.
        var covered = Under is not null && DrawOrder.Compare(Under.Owner, control.Owner) > 0;
        return !covered && Vector2.Distance(Pointer.Position, pressedAt) < DragPixels;
    }

    private ScrollList? ListUnder() => Under?.Owner.FindAbove<ScrollList>() is { IsUsable: true } found ? found : null;

    private void Grab(Control? control)
    {
        held = control is { IsUsable: true } && control.Ready() ? control : null;
        held?.Press();
    }
}
