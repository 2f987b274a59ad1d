namespace CalmClinic.Game.Common.Painting;

/// <summary>Questions about a single touch, which the painters ask every frame. The answers last kept are the game's own.</summary>
public sealed class Utility
{
    /// <summary>The result of the last click question.</summary>
    private bool status;

    /// <summary>Movement is not tracked here, so the delta stays zero; <see cref="Pointer.Delta"/> has it.</summary>
    private static readonly Vector2 vector2D_getDeltaPositonVector2 = Vector2.Zero;

    /// <summary>The phase of the touch last asked about.</summary>
    private TouchPhase touchPhase;

    private Vector2 vector2D_getPositonVector2;

    private static Utility Memory => PerGame<Utility>.Value;

    public static bool isTouched() => Pointer.Touches.Count == 1;

    /// <summary>Whether the one touch began in this step, on that object's collider.</summary>
    public static bool isClicked_2D(SceneObject g) => isClicked_2Dlayer(g.Find<Collider>(), Overlaps.AllGroups);

    /// <summary>The same, for a collider among those of the given groups only.</summary>
    public static bool isClicked_2Dlayer(Collider? collider2D, int layer)
    {
        var memory = Memory;
        memory.status = false;
        if (collider2D is not null && isTouched() && getTouched_Phase2D(0) == TouchPhase.Began)
        {
            memory.status = Overlaps.At(Pointer.World, layer) == collider2D;
        }

        return memory.status;
    }

    /// <summary>The one touch's world position; while there is none, or more than one, the last that was known.</summary>
    public static Vector2 getPositionVector2()
    {
        var memory = Memory;
        if (isTouched())
        {
            memory.vector2D_getPositonVector2 = Pointer.Touches[0].World;
        }

        return memory.vector2D_getPositonVector2;
    }

    /// <summary>The caller makes sure that the touch exists.</summary>
    public static TouchPhase getTouched_Phase2D(int touchedIndex)
    {
        var memory = Memory;
        memory.touchPhase = Pointer.Touches[touchedIndex].Phase;
        return memory.touchPhase;
    }

    public static Vector2 getDeltaPositionVector2() => vector2D_getDeltaPositonVector2;

    public static Collider? getCollider2DFromOverlapArea(Collider pCollider2D, int layerToDetect) =>
        Overlaps.AllIn(Box.Around(pCollider2D.Owner.Position, pCollider2D.Bounds.Size), layerToDetect).FirstOrDefault();
}
