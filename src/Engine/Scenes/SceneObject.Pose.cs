namespace CalmClinic.Engine.Scenes;

public sealed partial class SceneObject
{
    private Matrix3x2 matrix;
    private bool stale = true;

    public Vector2 LocalPosition { get; set => Change(ref field, value); }

    /// <summary>Local rotation in degrees, anticlockwise.</summary>
    public float Angle { get; set => Change(ref field, value); }

    public Vector2 Scale { get; set => Change(ref field, value); } = Vector2.One;

    /// <summary>Local rotation about the y axis in degrees, applied after <see cref="Angle"/>: 180 mirrors, 90 is edge on.</summary>
    public float Yaw { get; set => Change(ref field, value); }

    /// <summary>Local rotation about the x axis in degrees: 180 turns the object upside down.</summary>
    public float Pitch { get; set => Change(ref field, value); }

    /// <summary>Set by every change of this object's pose or an ancestor's. Only the game clears it.</summary>
    public bool HasMoved { get; set; } = true;

    /// <summary>The position in the world.</summary>
    public Vector2 Position
    {
        get => Matrix.Translation;
        set => LocalPosition = Holder?.ToLocal(value) ?? value;
    }

    public float WorldAngle
    {
        get => Vector2.TransformNormal(Geometry.Heading(Angle), Facing * ParentMatrix).Degrees;
        set => Angle = Vector2.TransformNormal(Geometry.Heading(value), (Facing * ParentMatrix).Inverse).Degrees;
    }

    public Vector2 WorldScale => new(Matrix.XAxis.Length(), Matrix.YAxis.Length());

    /// <summary>From this object's space to the world.</summary>
    public Matrix3x2 Matrix
    {
        get
        {
            if (stale)
            {
                matrix = Matrix3x2.CreateScale(Scale * Squash) * Rotation * Matrix3x2.CreateTranslation(LocalPosition) * ParentMatrix;
                stale = false;
            }

            return matrix;
        }
    }

    /// <summary>A scale apart from <see cref="Scale"/>, so that a sinking button does not fight a pulse tween.</summary>
    internal float Squash { get; set => Change(ref field, value); } = 1;

    private Matrix3x2 ParentMatrix => Holder?.Matrix ?? Matrix3x2.Identity;
    private Matrix3x2 Facing => Matrix3x2.CreateScale(float.CosPi(Yaw / 180), float.CosPi(Pitch / 180));
    private Matrix3x2 Rotation => Matrix3x2.CreateRotation(float.DegreesToRadians(Angle)) * Facing;

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, Matrix);

    public Vector2 ToLocal(Vector2 world) => Vector2.Transform(world, Matrix.Inverse);

    /// <summary>Moves by an offset given along this object's own rotated axes.</summary>
    public void MoveAlongOwnAxes(Vector2 offset) => Position += offset.Rotated(WorldAngle);

    /// <summary>Becomes the last child of the parent (null: the top of the scene) without moving on screen.</summary>
    public void Reparent(SceneObject? parent)
    {
        parent ??= Root ?? Stage.Root;
        if (parent != Holder && Matrix3x2.Invert(parent.Matrix, out var toParent))
        {
            var axes = Rotation * ParentMatrix * toParent;
            var mirrored = axes.GetDeterminant() < 0;
            LocalPosition = Vector2.Transform(Position, toParent);
            Scale *= new Vector2(axes.XAxis.Length(), axes.YAxis.Length());
            Angle = (mirrored ? axes.XAxis.WithX(-axes.M11) : axes.XAxis).Degrees;
            Yaw = mirrored ? 180 : 0;
            Pitch = 0;
        }

        parent.Add(this);
    }

    /// <summary>Lifts this object out of its scene so that it survives scene loads, until it is re-parented into a scene.</summary>
    public void KeepAcrossScenes() => Reparent(World.Current.Scenes.Kept);

    private SceneObject? Root => IsRoot ? this : Holder?.Root;

    private void Change<T>(ref T part, T value)
        where T : IEquatable<T>
    {
        if (!part.Equals(value))
        {
            part = value;
            Invalidate();
        }
    }

    private void Invalidate()
    {
        stale = true;
        HasMoved = true;
        foreach (var child in children)
        {
            child.Invalidate();
        }
    }
}
