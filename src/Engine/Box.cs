namespace CalmClinic.Engine;

/// <summary>An upright rectangle, y up.</summary>
public readonly record struct Box(Vector2 Min, Vector2 Max)
{
    public Box(float left, float bottom, float right, float top)
        : this(new(left, bottom), new(right, top))
    {
    }

    /// <summary>Holds nothing; joining it to a box gives that box.</summary>
    public static Box Empty { get; } = new(new(float.MaxValue), new(float.MinValue));

    public bool IsEmpty => Min.X > Max.X || Min.Y > Max.Y;
    public Vector2 Centre => (Min + Max) / 2;
    public Vector2 Size => Max - Min;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;

    public static Box Around(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);

    /// <summary>The point at a share of the width and height, from the bottom left.</summary>
    public Vector2 At(Vector2 share) => Min + Size * share;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Contains(Box other) => other.IsEmpty || (Contains(other.Min) && Contains(other.Max));

    public bool Overlaps(Box other) => Min.X <= other.Max.X && Max.X >= other.Min.X && Min.Y <= other.Max.Y && Max.Y >= other.Min.Y;

    public Vector2 Clamp(Vector2 point) => Vector2.Clamp(point, Min, Max);

    public Box Grown(float margin) => IsEmpty ? this : new(Min - new Vector2(margin), Max + new Vector2(margin));

    public Box Joined(Box other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Box Joined(Vector2 point) => new(Vector2.Min(Min, point), Vector2.Max(Max, point));

    public Box Cut(Box other) => Overlaps(other) ? new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max)) : Empty;

    /// <summary>The smallest upright box that holds this one after the transform.</summary>
    public Box Transformed(Matrix3x2 matrix)
    {
        if (IsEmpty)
        {
            return this;
        }

        var size = Vector2.Abs(matrix.XAxis * Width) + Vector2.Abs(matrix.YAxis * Height);
        return Around(Vector2.Transform(Centre, matrix), size);
    }
}
