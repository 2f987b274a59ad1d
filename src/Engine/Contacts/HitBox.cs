namespace CalmClinic.Engine.Contacts;

/// <summary>A rectangular collider. One that is given no size fits the sprite or widget that its object has as it is attached.</summary>
public sealed class HitBox : Collider
{
    private Vector2? size;

    public Vector2 Size
    {
        get => size ?? Vector2.One;
        set => size = value;
    }

    /// <summary>Presses and point queries hit only the sprite's own shapes. Contacts still use the box.</summary>
    public bool FollowsOutline { get; set; }

    internal override Shape Shape => Shape.Of(Box.Around(Offset, Size), Owner.Matrix);

    /// <summary>Where the point lies in the box, from (0, 0) at its bottom left to (1, 1): a texture coordinate.</summary>
    public Vector2 ShareAt(Vector2 worldPoint) => (Owner.ToLocal(worldPoint) - Offset) / Size + new Vector2(0.5f);

    public override bool Contains(Vector2 worldPoint) => base.Contains(worldPoint) && (!FollowsOutline || IsOnSprite(worldPoint));

    private protected override void OnAttached()
    {
        if (size is null && Owner.Find<Visual>()?.LocalBounds is { Width: > 0 } bounds)
        {
            (Offset, Size) = (bounds.Centre, bounds.Size);
        }
    }

    /// <summary>With no sprite there is no outline to miss.</summary>
    private bool IsOnSprite(Vector2 worldPoint) => Owner.Find<Visual>()?.Shown is not var (sprite, toOwner)
        || sprite.Contains(Vector2.Transform(Owner.ToLocal(worldPoint), toOwner.Inverse));
}
