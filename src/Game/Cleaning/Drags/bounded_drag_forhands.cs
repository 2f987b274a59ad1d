namespace CalmClinic.Game.Cleaning.Drags;

/// <summary>A plain drag that keeps its grab offset and stays inside a rectangle: the massaging hands, the whisk, the balm spoon.</summary>
public sealed class bounded_drag_forhands : sterrer
{
    /// <summary>For the local position.</summary>
    public Box limits = new(-0.77f, 0.52f, 3.16f, 2.21f);

    /// <summary>Plays while the tool is moved. A tool without one hides its hint when it is pressed.</summary>
    public Animator? massage;

    private Vector2 _offset;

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
        Owner.LocalPosition = limits.Clamp(Pointer.World + _offset);
        if (massage is not null && Owner.HasMoved)
        {
            massage.Enabled = true;
            Owner.HasMoved = false;
        }
    }

    protected override void PutBack()
    {
        base.PutBack();
        Log.Info("in mouse down");
        massage?.Enabled = false;
    }
}
