namespace CalmClinic.Game.Shell.Utilities;

/// <summary>Questions about a single touch, which the painters ask every frame.</summary>
public sealed class Utility
{
    private Vector2 lastPosition;

    public static bool IsTouched() => Pointer.Touches.Count == 1;

    /// <summary>Whether the one touch began in this step, on that object's collider.</summary>
    public static bool IsClicked_2D(SceneObject target) => IsClicked_2Dlayer(target.Find<Collider>(), Overlaps.AllGroups);

    public static bool IsClicked_2Dlayer(Collider? collider, int groups) =>
        collider is not null && IsTouched() && GetTouched_Phase2D(0) == TouchPhase.Began && Overlaps.At(Pointer.World, groups) == collider;

    /// <summary>The one touch's world position; while there is none, or more than one, the last that was known.</summary>
    public static Vector2 GetPositionVector2()
    {
        var memory = PerGame<Utility>.Value;
        return memory.lastPosition = IsTouched() ? Pointer.Touches[0].World : memory.lastPosition;
    }

    public static TouchPhase GetTouched_Phase2D(int touchedIndex) => Pointer.Touches[touchedIndex].Phase;

    /// <summary>Movement is not tracked here, so this is always zero; <see cref="Pointer.Delta"/> has it.</summary>
    public static Vector2 GetDeltaPositionVector2() => Vector2.Zero;

    public static Collider? GetCollider2DFromOverlapArea(Collider collider, int groups) =>
        Overlaps.AllIn(Box.Around(collider.Owner.Position, collider.Bounds.Size), groups).FirstOrDefault();
}
