namespace CalmClinic.Game.Shell.Utilities;

/// <summary>Questions about a single touch, which the painters ask every frame.</summary>
public sealed class Utility
{
    private Vector2 lastPosition;

    public static bool isTouched() => Pointer.Touches.Count == 1;

    /// <summary>Whether the one touch began in this step, on that object's collider.</summary>
    public static bool isClicked_2D(SceneObject target) => isClicked_2Dlayer(target.Find<Collider>(), Overlaps.AllGroups);

    public static bool isClicked_2Dlayer(Collider? collider, int groups) =>
        collider is not null && isTouched() && getTouched_Phase2D(0) == TouchPhase.Began && Overlaps.At(Pointer.World, groups) == collider;

    /// <summary>The one touch's world position; while there is none, or more than one, the last that was known.</summary>
    public static Vector2 getPositionVector2()
    {
        var memory = PerGame<Utility>.Value;
        return memory.lastPosition = isTouched() ? Pointer.Touches[0].World : memory.lastPosition;
    }

    public static TouchPhase getTouched_Phase2D(int touchedIndex) => Pointer.Touches[touchedIndex].Phase;

    /// <summary>Movement is not tracked here, so this is always zero; <see cref="Pointer.Delta"/> has it.</summary>
    public static Vector2 getDeltaPositionVector2() => Vector2.Zero;

    public static Collider? getCollider2DFromOverlapArea(Collider collider, int groups) =>
        Overlaps.AllIn(Box.Around(collider.Owner.Position, collider.Bounds.Size), groups).FirstOrDefault();
}
