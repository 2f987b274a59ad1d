namespace CalmClinic.Engine;

/// <summary>Small additions to the standard vector and matrix types. Angles are degrees, anticlockwise.</summary>
public static class Geometry
{
    public static Vector2 Heading(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

    /// <summary>The same angle in -180..180.</summary>
    public static float Wrap(float degrees) => degrees - 360 * MathF.Round(degrees / 360);

    extension(Vector2 v)
    {
        public float Degrees => float.RadiansToDegrees(MathF.Atan2(v.Y, v.X));

        public Vector2 WithX(float x) => new(x, v.Y);

        public Vector2 WithY(float y) => new(v.X, y);

        public Vector2 Rotated(float degrees) => Heading(degrees) * v.X + Heading(degrees + 90) * v.Y;
    }

    extension(Matrix3x2 m)
    {
        public Vector2 XAxis => new(m.M11, m.M12);

        public Vector2 YAxis => new(m.M21, m.M22);

        /// <summary>How much the matrix enlarges along its longer axis.</summary>
        public float Stretch => MathF.Max(m.XAxis.Length(), m.YAxis.Length());

        /// <summary>The inverse; a matrix that flattens everything maps back to the origin rather than to NaN.</summary>
        public Matrix3x2 Inverse => Matrix3x2.Invert(m, out var inverse) ? inverse : default;
    }
}
