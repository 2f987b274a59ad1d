/*
 * Answers overlap, point and ray questions for one collider, frozen in world space. A circle has
 * zero half-edges, a parallelogram has zero radius, and a point is a shape with both at zero.
 * Overlaps picks the test by kind: distances where a circle is involved, otherwise a search for a
 * separating gap along the edges of both shapes.
 */
namespace CalmClinic.Engine.Contacts;

/// <summary>A collider in the world: a circle, or a parallelogram with half-edges <paramref name="U"/> and <paramref name="V"/>.</summary>
internal readonly record struct Shape(Vector2 Centre, Vector2 U, Vector2 V, float Radius)
{
    public bool IsCircle => Radius > 0;
    public Box Bounds => Box.Around(Centre, 2 * (Vector2.Abs(U) + Vector2.Abs(V) + new Vector2(Radius)));
    public float NarrowestHalf => IsCircle ? Radius : MathF.Min(U.Length(), V.Length());

    public static Shape Of(Box box, Matrix3x2 matrix) =>
        new(Vector2.Transform(box.Centre, matrix), matrix.XAxis * box.Width / 2, matrix.YAxis * box.Height / 2, 0);

    public Shape Shifted(Vector2 offset) => this with { Centre = Centre + offset };

    /// <summary>
    /// For a point the half-edges are zero, so they never show a gap; the bounds and this shape's
    /// own edges decide.
    /// </summary>
    public bool Contains(Vector2 point) => Overlaps(new Shape(point, default, default, 0));

    public bool Overlaps(Shape other) => (IsCircle, other.IsCircle) switch
    {
        (true, true) => Vector2.Distance(Centre, other.Centre) <= Radius + other.Radius,
        (true, false) => other.Reaches(Centre, Radius),
        (false, true) => Reaches(other.Centre, other.Radius),
        _ => Bounds.Overlaps(other.Bounds) && !(Apart(other, U) || Apart(other, V) || Apart(other, other.U) || Apart(other, other.V)),
    };

    /// <summary>How far along the ray (of unit direction) it first touches this shape; null if it never does.</summary>
    public float? Hit(Vector2 origin, Vector2 direction)
    {
        var offset = Centre - origin;
        if (IsCircle)
        {
            var along = Vector2.Dot(offset, direction);
            // If the ray's line misses the circle, this is the root of a negative number, NaN, and
            // the comparison below fails and gives null. An origin inside gives 0.
            var halfChord = MathF.Sqrt(Radius * Radius - (offset.LengthSquared() - along * along));
            return along + halfChord >= 0 ? MathF.Max(0, along - halfChord) : null;
        }

        var (enter, leave) = (0f, float.MaxValue);
        var halfArea = MathF.Abs(Vector2.Cross(U, V));
        foreach (var edge in (ReadOnlySpan<Vector2>)[U, V])
        {
            // Each pair of opposite sides bounds a strip, and the ray is inside the shape while it
            // is in both. For a box of half-size 1 centred 5 ahead, the strip across the ray gives
            // 4 and 6, so the hit is at 4. A ray parallel to a strip divides by zero: the
            // infinities change nothing if it runs inside, and push enter past leave if it runs
            // outside.
            var (middle, rate) = (Vector2.Cross(edge, offset), Vector2.Cross(edge, direction));
            var (a, b) = ((middle - halfArea) / rate, (middle + halfArea) / rate);
            (enter, leave) = (MathF.Max(enter, MathF.Min(a, b)), MathF.Min(leave, MathF.Max(a, b)));
        }

        return enter <= leave ? enter : null;
    }

    private static float DistanceToEdge(Vector2 point, Vector2 middle, Vector2 half)
    {
        // A point tested against a circle has edges of no length, which would divide zero by zero.
        var along = half == Vector2.Zero ? 0 : Math.Clamp(Vector2.Dot(point - middle, half) / half.LengthSquared(), -1, 1);
        return Vector2.Distance(point, middle + half * along);
    }

    private bool Reaches(Vector2 point, float distance) => Contains(point)
        || DistanceToEdge(point, Centre + U, V) <= distance || DistanceToEdge(point, Centre - U, V) <= distance
        || DistanceToEdge(point, Centre + V, U) <= distance || DistanceToEdge(point, Centre - V, U) <= distance;

    /// <summary>Whether a gap shows between the two when seen along the edge.</summary>
    private bool Apart(Shape other, Vector2 edge) =>
        MathF.Abs(Vector2.Cross(edge, other.Centre - Centre)) > Breadth(edge) + other.Breadth(edge);

    /// <summary>
    /// Both this and the distance in Apart are scaled by the edge's length, so the edge needs no
    /// normalising.
    /// </summary>
    private float Breadth(Vector2 edge) => MathF.Abs(Vector2.Cross(edge, U)) + MathF.Abs(Vector2.Cross(edge, V));
}
