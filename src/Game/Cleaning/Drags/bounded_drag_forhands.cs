namespace CalmClinic.Game.Cleaning.Drags;

/// <summary>A plain drag that keeps its grab offset and stays inside a rectangle: the massaging hands, the whisk, the balm spoon.</summary>
public sealed class bounded_drag_forhands : sterrer
{
    /// <summary>The rectangle for the local position while the tool is dragged.</summary>
    public float xMin = -0.77f, xMax = 3.16f, yMin = 0.52f, yMax = 2.21f;

    /// <summary>Plays while the tool is moved. A tool without one hides its hint when it is pressed.</summary>
    public Animator? massage;

    private Vector2 _offset;

    /// <summary>Sets the rectangle's four edges at once.</summary>
    public Box limits
    {
        get => new(xMin, yMin, xMax, yMax);
        init => (xMin, yMin, xMax, yMax) = (value.Min.X, value.Min.Y, value.Max.X, value.Max.Y);
    }

    protected override void OnPickedUp()
    {
        if (massage is null)
        {
            Hint?.Hide();
        }

        _offset = Owner.LocalPosition - Pointer.World;
    }

    protected override void Follow()
    {
        Log.Info("A bounded tool is dragged.");
        Owner.LocalPosition = Pointer.World + _offset;
        if (massage is not null && Owner.HasMoved)
        {
            massage.Enabled = true;
            Owner.HasMoved = false;
        }

        Owner.LocalPosition = DragBounds.Clamp(Owner.LocalPosition, xMin, xMax, yMin, yMax);
    }

    protected override void PutBack()
    {
        base.PutBack();
        Log.Info("in mouse down");
        massage?.Enabled = false;
    }
}
