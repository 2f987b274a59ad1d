namespace CalmClinic.Engine.Input;

/// <summary>
/// Where a window or a scripted player feeds input in. Events queue up and are taken at the start of a step, as many as can
/// be without losing one: a click shorter than a step becomes a press in one step and a release in the next.
/// </summary>
public sealed class InputState
{
    /// <summary>The source that stands for the mouse's left button.</summary>
    public const long Mouse = -1;

    private readonly Queue<Event> queue = new();
    private long pointerSource = Mouse;
    private Vector2 drag;

    private enum Kind
    {
        Down,
        Move,
        Up,
        KeyDown,
        KeyUp,
        Text,
        Wheel,
        Focus,
    }

    /// <summary>Whether a text field is waiting for typing.</summary>
    public bool WantsText => Live<TextField>.Current is { IsRunning: true };

    internal event Action<bool>? FocusChanged;

    internal Vector2 Position { get; private set; }
    internal Vector2 Delta { get; private set; }
    internal bool Pressed { get; private set; }
    internal bool Held { get; private set; }
    internal bool Released { get; private set; }
    internal float Wheel { get; private set; }
    internal string Typed { get; private set; } = "";
    internal bool MultiTouch { get; set; } = true;
    internal List<Touch> Touches { get; } = [];
    internal HashSet<Key> KeysPressed { get; } = [];
    internal HashSet<Key> KeysHeld { get; } = [];
    internal HashSet<Key> KeysReleased { get; } = [];

    /// <summary>How far, in the world, the held pointer moved in the step before this one.</summary>
    internal Vector2 LastDrag { get; private set; }

    /// <summary>A press off the logical screen, on the window's bars, is ignored.</summary>
    public void Down(Vector2 position, long source = Mouse) => queue.Enqueue(new(Kind.Down, position, source));

    public void Move(Vector2 position, long source = Mouse) => queue.Enqueue(new(Kind.Move, position, source));

    public void Up(long source = Mouse) => queue.Enqueue(new(Kind.Up, Source: source));

    public void SetKey(Key key, bool down) => queue.Enqueue(new(down ? Kind.KeyDown : Kind.KeyUp, Key: key));

    public void Type(string text) => queue.Enqueue(new(Kind.Text, Text: text));

    public void Scroll(float notches) => queue.Enqueue(new(Kind.Wheel, new Vector2(notches)));

    /// <summary>Losing focus releases everything that is held.</summary>
    public void SetFocus(bool focused) => queue.Enqueue(new(Kind.Focus, Source: focused ? 1 : 0));

    internal void BeginStep()
    {
        LastDrag = drag;
        (Delta, Pressed, Released, Wheel, Typed) = (default, false, false, 0, "");
        KeysPressed.Clear();
        KeysReleased.Clear();
        Touches.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        for (var i = 0; i < Touches.Count; i++)
        {
            Touches[i] = Touches[i] with { Delta = default, Phase = TouchPhase.Stationary };
        }

        while (queue.TryPeek(out var next) && !MustWait(next))
        {
            Apply(queue.Dequeue());
        }

        drag = Held ? Vector2.TransformNormal(Delta, Camera.MainView.Inverse) : default;
    }

    private int IndexOf(long source)
    {
        var index = Touches.Count - 1;
        while (index >= 0 && Touches[index].Source != source)
        {
            index--;
        }

        return index;
    }

    private bool MustWait(Event next)
    {
        var phase = IndexOf(next.Source) is >= 0 and var index ? Touches[index].Phase : TouchPhase.Stationary;
        return next.Kind switch
        {
            Kind.Down => Released || phase == TouchPhase.Ended,
            Kind.Move => phase is TouchPhase.Began or TouchPhase.Ended || (Released && next.Source == Mouse),

            // A last movement gets a step of its own, so that what is dragged arrives before it is let go.
            Kind.Up => phase is TouchPhase.Began or TouchPhase.Moved,
            Kind.KeyDown => KeysReleased.Contains(next.Key),
            Kind.KeyUp => KeysPressed.Contains(next.Key),

            // Typing waits for the field that is about to get the focus.
            Kind.Text => Pressed || KeysPressed.Contains(Key.Tab) || KeysPressed.Contains(Key.Enter),
            Kind.Focus => KeysPressed.Count > 0 || Touches.Exists(static touch => touch.Phase == TouchPhase.Began),
            _ => false,
        };
    }

    private void Apply(Event next)
    {
        switch (next.Kind)
        {
            case Kind.Down when Screen.Area.Contains(next.Position) && IndexOf(next.Source) < 0 && (MultiTouch || Touches.Count == 0):
                Begin(next.Source, next.Position);
                break;
            case Kind.Move:
                Follow(next.Source, Screen.Area.Clamp(next.Position));
                break;
            case Kind.Up when IndexOf(next.Source) is >= 0 and var index:
                End(index);
                break;
            case Kind.KeyDown when KeysHeld.Add(next.Key):
                KeysPressed.Add(next.Key);
                break;
            case Kind.KeyUp when KeysHeld.Remove(next.Key):
                KeysReleased.Add(next.Key);
                break;
            case Kind.Text:
                Typed += next.Text;
                break;
            case Kind.Wheel:
                Wheel += next.Position.Y;
                break;
            case Kind.Focus:
                ChangeFocus(next.Source != 0);
                break;
        }
    }

    private void Begin(long source, Vector2 position)
    {
        if (!Held)
        {
            (pointerSource, Position, Delta, Pressed, Held) = (source, position, default, true, true);
        }

        var id = Enumerable.Range(0, Touches.Count + 1).First(free => !Touches.Exists(touch => touch.Id == free));
        Touches.Add(new Touch(id, position, default, TouchPhase.Began) { Source = source });
    }

    private void Follow(long source, Vector2 position)
    {
        if (IndexOf(source) is >= 0 and var index && Touches[index] is var touch && touch.Position != position)
        {
            Touches[index] = touch with { Position = position, Delta = touch.Delta + position - touch.Position, Phase = TouchPhase.Moved };
        }

        if (source == (Held ? pointerSource : Mouse))
        {
            Delta += position - Position;
            Position = position;
        }
    }

    private void End(int index)
    {
        Touches[index] = Touches[index] with { Phase = TouchPhase.Ended };
        if (Held && Touches[index].Source == pointerSource)
        {
            (Held, Released) = (false, true);
        }
    }

    private void ChangeFocus(bool focused)
    {
        if (!focused)
        {
            for (var i = 0; i < Touches.Count; i++)
            {
                End(i);
            }

            KeysReleased.UnionWith(KeysHeld);
            KeysHeld.Clear();
        }

        Guard.Run(null, (Self: this, Focused: focused), static call => call.Self.FocusChanged?.Invoke(call.Focused));
    }

    private readonly record struct Event(Kind Kind, Vector2 Position = default, long Source = Mouse, Key Key = default, string Text = "");
}
