namespace CalmClinic.Engine.Contacts;

/// <summary>
/// An area that takes presses and reports overlaps. Two colliders meet only if at least one belongs to a <see cref="Body"/>.
/// </summary>
public abstract class Collider : Component
{
    private protected Collider()
    {
    }

    /// <summary>The centre in the object's own space.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>The collider's group, 0 to 31, for queries that look only at some groups.</summary>
    public int Group { get; set; }

    public string Tag => Owner.Tag;
    public Vector2 Centre => Owner.ToWorld(Offset);
    public Box Bounds => Shape.Bounds;

    internal abstract Shape Shape { get; }

    /// <summary>New at each enabling, so that switching a collider off and on begins its contacts afresh.</summary>
    internal long Spell { get; private set; }

    /// <summary>Where the last contact test saw it; null when it was off.</summary>
    internal Vector2? LastCentre { get; set; }

    public virtual bool Contains(Vector2 worldPoint) => Shape.Contains(worldPoint);

    public bool Overlaps(Collider other) => Shape.Overlaps(other.Shape);

    protected sealed override void OnCreated() => World.Current.Contacts.Colliders.Add(this);

    protected sealed override void OnEnabled() => (Spell, LastCentre) = (World.Current.Contacts.NextSpell(), null);
}
