namespace CalmClinic.Engine.Ui;

/// <summary>A value along the width of its object's widget, shown by a fill image, a knob or both.</summary>
public sealed class Slider : Control
{
    private float current;

    /// <summary>Raised by every change, the player's or the game's.</summary>
    public event Action<float>? Changed;

    public float Min { get; set; }
    public float Max { get; set; } = 1;
    public bool WholeNumbers { get; set; }
    public Image? FillImage { get; init; }
    public SceneObject? Knob { get; init; }

    public float Value
    {
        get => Math.Clamp(current, Min, Max);
        set
        {
            var next = Math.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Max);
            if (next != Value)
            {
                current = next;
                Changed?.Invoke(next);
            }
        }
    }

    private Box Track => Owner.Get<Widget>().LocalBounds;

    protected override void OnEnabled() => ShowValue();

    protected override void OnFrame() => ShowValue();

    internal override void Press() => Hold(over: true);

    internal override void Hold(bool over) =>
        Value = float.Lerp(Min, Max, (Owner.FromScreen(Pointer.Position).X - Track.Min.X) / Track.Width);

    private void ShowValue()
    {
        var share = Max > Min ? (Value - Min) / (Max - Min) : 0;
        FillImage?.Fill = share;
        Knob?.LocalPosition = Knob.LocalPosition.WithX(Track.At(new(share)).X);
    }
}
