namespace CalmClinic.Engine.Contacts;

/// <summary>
/// Questions about the colliders that are on, as they stand at this moment. <c>groups</c> has a bit for each group wanted.
/// </summary>
public static class Overlaps
{
    public const int AllGroups = ~0;

    private static Roster<Collider> Colliders => World.Current.Contacts.Colliders;

    /// <summary>The front-most collider at the point.</summary>
    public static Collider? At(Vector2 point, int groups = AllGroups) => FrontMost(point, groups, null);

    /// <summary>The front-most collider at the point that a press would go to.</summary>
    public static Collider? PressableAt(Vector2 point) => FrontMost(point, AllGroups, PointerRouter.Handles<ITakesPress>);

    public static List<Collider> AllAt(Vector2 point, int groups = AllGroups) =>
        Colliders.FindAll(collider => Wanted(collider, groups) && collider.Contains(point));

    public static List<Collider> AllIn(Box area, int groups = AllGroups) =>
        Colliders.FindAll(collider => Wanted(collider, groups) && collider.Shape.Overlaps(Shape.Of(area, Matrix3x2.Identity)));

    /// <summary>The first collider that the ray meets; one that holds the origin counts.</summary>
    public static Collider? Along(Vector2 origin, Vector2 direction, float length = float.MaxValue, int groups = AllGroups)
    {
        Collider? nearest = null;
        foreach (var collider in Colliders)
        {
            if (Wanted(collider, groups) && collider.Shape.Hit(origin, Vector2.Normalize(direction)) is { } distance && distance < length)
            {
                (nearest, length) = (collider, distance);
            }
        }

        return nearest;
    }

    internal static Collider? FrontMost(Vector2 point, int groups, Func<Collider, bool>? suits)
    {
        Collider? front = null;
        foreach (var collider in Colliders)
        {
            if (Wanted(collider, groups) && suits?.Invoke(collider) != false && collider.Contains(point)
                && (front is null || DrawOrder.Compare(collider.Owner, front.Owner) > 0))
            {
                front = collider;
            }
        }

        return front;
    }

    private static bool Wanted(Collider collider, int groups) => collider.IsRunning && (groups >> collider.Group & 1) != 0;
}
