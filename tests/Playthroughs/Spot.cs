namespace CalmClinic.Playthroughs;

/// <summary>Something to aim at. It is looked at afresh every step, so the player follows what moves.</summary>
public readonly struct Spot(Func<Vector2> onScreen, object name)
{
    /// <summary>In logical pixels.</summary>
    public Vector2 OnScreen => onScreen();

    /// <summary>The middle of the object's collider, else of its picture, else its position.</summary>
    public static implicit operator Spot(SceneObject item) => new(() => item.ToScreen(Middle(item)), item);

    public static implicit operator Spot(Component component) =>
        component is Collider collider ? new Spot(() => collider.Owner.ToScreen(collider.Centre), collider) : component.Owner;

    /// <summary>A point in the world.</summary>
    public static implicit operator Spot(Vector2 world) => new(() => Stage.Root.ToScreen(world), world);

    /// <summary>A point of the screen, in logical pixels from the bottom left.</summary>
    public static Spot Pixel(float x, float y) => Pixel(new Vector2(x, y));

    public static Spot Pixel(Vector2 point) => new(() => point, point);

    /// <summary>So many logical pixels away from this spot.</summary>
    public Spot Plus(float x, float y)
    {
        var origin = onScreen;
        return new(() => origin() + new Vector2(x, y), name);
    }

    public override string? ToString() => name.ToString();

    private static Vector2 Middle(SceneObject item) => item.Find<Collider>()?.Centre ?? item.Find<Visual>()?.Bounds switch
    {
        { IsEmpty: false } bounds => bounds.Centre,
        _ => item.Position,
    };
}
