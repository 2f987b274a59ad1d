namespace CalmClinic.Game.Cleaning.Drags;

/// <summary>A stroke drag that has <see cref="HeldEffects"/> of its own and stays inside a rectangle.</summary>
public class blush_bounded_drag2d : DragDrop2D
{
    public HeldEffects effects = new();

    /// <summary>For the tool's local position.</summary>
    public Box limits = new(-0.77f, 0.52f, 3.16f, 2.21f);

    protected override void OnGrabbed()
    {
        base.OnGrabbed();
        effects.Begin();
    }

    protected override void OnDragged(bool inside) => Owner.LocalPosition = limits.Clamp(Owner.LocalPosition);

    protected override void OnReleased()
    {
        base.OnReleased();
        effects.End();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        effects.Silence();
    }
}
