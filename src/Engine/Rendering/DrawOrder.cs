namespace CalmClinic.Engine.Rendering;

/// <summary>Where an object stands in the drawing order: screen canvases over the world, then layer, order and tree order.</summary>
internal readonly record struct DrawOrder(int? CanvasDepth, SortingLayer Layer, int Order)
{
    private const int DepthBits = 11;
    private const int RankBits = 12;
    private const int OrderBits = 18;
    private const int TreeBits = 20;

    public static DrawOrder Root => new(null, SortingLayer.Default, 0);

    /// <summary>Sorts by everything but tree order, leaving the low bits for that.</summary>
    public long Key
    {
        get
        {
            var canvas = CanvasDepth is { } depth ? Append(0, depth, DepthBits) : 0;
            return Append(Append(canvas, Layer.Rank, RankBits), Order, OrderBits) << TreeBits;
        }
    }

    public static DrawOrder Of(SceneObject? item) => item is null ? Root : Of(item.Holder).Within(item);

    /// <summary>Above 0 when <paramref name="a"/> draws in front of <paramref name="b"/>.</summary>
    public static int Compare(SceneObject a, SceneObject b)
    {
        var byKey = Of(a).Key.CompareTo(Of(b).Key);
        return byKey != 0 || a == b ? byKey : CompareInTree(a, b);
    }

    public DrawOrder Within(SceneObject item) => new(item.ScreenDepth ?? CanvasDepth, item.Layer ?? Layer, item.Order ?? Order);

    /// <summary>Packs a signed number into that many further bits of a key.</summary>
    private static long Append(long key, int value, int bits) => (key << bits) + value + (1L << (bits - 1));

    private static int CompareInTree(SceneObject a, SceneObject b)
    {
        for (var left = a; left is not null; left = left.Holder)
        {
            if (left == b)
            {
                return 1;
            }

            for (var right = b; right.Holder is not null; right = right.Holder)
            {
                if (right.Holder == left.Holder && right != left)
                {
                    return left.SiblingIndex.CompareTo(right.SiblingIndex);
                }
            }

            if (b.IsWithin(left))
            {
                return -1;
            }
        }

        // One is in the scene and the other is kept across scenes; kept objects draw later.
        return a.IsWithin(Stage.Root) ? -1 : 1;
    }
}
