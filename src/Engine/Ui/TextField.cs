namespace CalmClinic.Engine.Ui;

/// <summary>One line of typing, shown literally on a label. A press gives it the focus; Enter or a press elsewhere takes it away.</summary>
public sealed class TextField : Control
{
    public event Action<string>? Changed;

    public required Label Label { get; init; }

    /// <summary>Shown while the field is empty and without the focus.</summary>
    public SceneObject? Placeholder { get; init; }

    public int MaxLength { get; init; } = 20;
    public Func<char, bool> Accepts { get; init; } = _ => true;

    /// <summary>The field that Tab and Enter go on to.</summary>
    public TextField? Next { get; set; }

    public bool HasFocus => Live<TextField>.Current == this;

    public string Text
    {
        get => Label.Text;
        set
        {
            if (value != Text)
            {
                Label.Text = value;
                Changed?.Invoke(value);
            }
        }
    }

    private long FocusedAt { get; set; }

    public void Focus() => (Live<TextField>.Current, FocusedAt) = (this, World.Current.Steps);

    protected override void OnCreated() => Label.Rich = false;

    protected override void OnDisabled() => Blur();

    protected override void OnFrame()
    {
        base.OnFrame();
        if (HasFocus && FocusedAt != World.Current.Steps)
        {
            TakeInput();
        }

        Label.ShowsCaret = HasFocus && Clock.RealNow % 1 < 0.6f;
        Placeholder?.Active = Text.Length == 0 && !HasFocus;
    }

    internal override void Press() => Focus();

    private void TakeInput()
    {
        foreach (var character in Keys.Typed)
        {
            if (character == '\b')
            {
                Text = Text[..Math.Max(0, Text.Length - 1)];
            }
            else if (Text.Length < MaxLength && !char.IsControl(character) && !char.IsSurrogate(character) && Accepts(character))
            {
                Text += character;
            }
        }

        if (Keys.Pressed(Key.Enter) || Keys.Pressed(Key.Tab))
        {
            Blur();
            Next?.Focus();
        }
        else if (Pointer.Pressed || !Interactable)
        {
            Blur();
        }
    }

    private void Blur()
    {
        if (HasFocus)
        {
            Live<TextField>.Current = null;
        }
    }
}
