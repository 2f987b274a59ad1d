namespace CalmClinic.Engine.Ui;

/// <summary>
/// Moves a content object along one axis inside its own object's widget, by drag and wheel. The content's origin is at the
/// middle of the window's top edge (of the left edge, when horizontal) while the list is at its start.
/// </summary>
public sealed class ScrollList : Control
{
    private const float PixelsPerNotch = 110;
    private const float Friction = 0.92f;

    private float velocity;
    private bool held;

    public required SceneObject Content { get; init; }
    public bool Horizontal { get; init; }

    /// <summary>The extent of the content along the axis.</summary>
    public float Length { get; set; }

    public float MaxOffset => MathF.Max(0, Length - (Horizontal ? Window.Width : Window.Height));

    /// <summary>How far the list has moved from its start. Moving the content by hand changes it too.</summary>
    public float Offset
    {
        get => Vector2.Dot(Content.LocalPosition - Origin, Direction);
        set => Content.LocalPosition = Origin + Direction * Math.Clamp(value, 0, MaxOffset);
    }

    internal Vector2 Direction => Horizontal ? -Vector2.UnitX : Vector2.UnitY;

    private Box Window => Owner.Get<Widget>().LocalBounds;
    private Vector2 Origin => Window.At(Horizontal ? Anchor.Left : Anchor.Top);

    protected override void OnFrame()
    {
        if (!held && MathF.Abs(velocity) > 0.1f)
        {
            velocity *= Friction;
            Offset += velocity;
        }
    }

    protected override void OnDisabled() => (held, velocity) = (false, 0);

    private protected override void OnAttached()
    {
        base.OnAttached();
        Owner.Get<Widget>().ClipsChildren = true;
        Offset = 0;
    }

    internal void Scroll(float notches) => velocity -= notches * PixelsPerNotch * (1 - Friction) / Friction;

    internal void Halt() => velocity = 0;

    internal override void Press() => (held, velocity) = (true, 0);

    internal override void Hold(bool over)
    {
        var moved = Vector2.Dot(Owner.FromScreen(Pointer.Position) - Owner.FromScreen(Pointer.Position - Pointer.Delta), Direction);
        velocity = float.Lerp(velocity, moved, 0.5f);
        Offset += moved;
    }

    internal override void Release(bool over) => held = false;
}
