namespace CalmClinic.Game.Cleaning.Drags;

/// <summary>A stroke drag that has <see cref="HeldEffects"/> of its own and stays inside a rectangle.</summary>
public class blush_bounded_drag2d : DragDrop2D
{
    public HeldEffects effects = new();

    /// <summary>The rectangle for the tool's local position while it is dragged.</summary>
    public float xMin = -0.77f, xMax = 3.16f, yMin = 0.52f, yMax = 2.21f;

    /// <summary>Sets the rectangle's four edges at once.</summary>
    public Box limits
    {
        get => new(xMin, yMin, xMax, yMax);
        init => (xMin, yMin, xMax, yMax) = (value.Min.X, value.Min.Y, value.Max.X, value.Max.Y);
    }

    protected override void OnGrabbed()
    {
        base.OnGrabbed();
        effects.Begin();
    }

    protected override void OnDragged(bool inside) => Owner.LocalPosition = DragBounds.Clamp(Owner.LocalPosition, xMin, xMax, yMin, yMax);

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
