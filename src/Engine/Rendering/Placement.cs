namespace CalmClinic.Engine.Rendering;

/// <summary>Where a sprite stands in its file, as a local pose in world units.</summary>
public readonly record struct Placement(Vector2 Position, float Angle, Vector2 Scale)
{
    public static Placement None => new(Vector2.Zero, 0, Vector2.One);

    internal static Placement Of(Matrix3x2 matrix)
    {
        var mirror = matrix.GetDeterminant() < 0 ? -1 : 1;
        return new(matrix.Translation, (matrix.XAxis * mirror).Degrees, new(matrix.XAxis.Length() * mirror, matrix.YAxis.Length()));
    }
}
