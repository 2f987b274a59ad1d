namespace CalmClinic.Game.Common.Pinching;

/// <summary>The squeeze gesture: two fingers that close quickly, or the key that stands in for them.</summary>
public static class Pinch
{
    /// <summary>The fingers must close by more than this within one step.</summary>
    public const float ClosingPixels = 40;

    public const Key StandIn = Key.S;

    /// <summary>Whether the player squeezed in this step, by the fingers or by the key, which counts even while two fingers are down.</summary>
    public static bool Happened => HappenedWith(StandIn, keyBesideFingers: true);

    /// <summary>
    /// As <see cref="Happened"/>, with another key standing in. Unless <paramref name="keyBesideFingers"/> is set, only the fingers count
    /// while exactly two are down.
    /// </summary>
    public static bool HappenedWith(Key standIn, bool keyBesideFingers = false)
    {
        if (Pointer.Touches is not [var first, var second])
        {
            return Keys.Pressed(standIn);
        }

        Log.Info("detecting.");
        if (Closing(first, second) > ClosingPixels)
        {
            Log.Info("fingers are close to each other.");
            return true;
        }

        return keyBesideFingers && Keys.Pressed(standIn);
    }

    /// <summary>How many logical pixels nearer to each other the two touches came in this step.</summary>
    public static float Closing(Touch first, Touch second) =>
        Vector2.Distance(first.Position - first.Delta, second.Position - second.Delta) - Vector2.Distance(first.Position, second.Position);
}
