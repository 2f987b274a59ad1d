/*
 * Gives tweens and clips one shape for properties of different types, by passing each value as a
 * Vector4. One carries a single float and Pair a Vector2, while Tint uses all four components.
 * Each channel casts its target to the type that it was built for, so an element of another type
 * throws InvalidCastException when the channel is read or written.
 */
namespace CalmClinic.Engine.Tweening;

/// <summary>A property that tweens and clips can drive, read and written as up to four floats.</summary>
internal sealed record Channel(Func<Element, Vector4> Read, Action<Element, Vector4> Write)
{
    public static readonly Channel Position = Pair<SceneObject>(o => o.Position, (o, v) => o.Position = v);
    /// <summary>
    /// Reads the position afresh at each write and replaces only X, so that an X and a Y channel
    /// can drive one object together. Writing 10 at (3, 4) gives (10, 4).
    /// </summary>
    public static readonly Channel X = One<SceneObject>(o => o.Position.X, (o, v) => o.Position = o.Position.WithX(v));
    public static readonly Channel Y = One<SceneObject>(o => o.Position.Y, (o, v) => o.Position = o.Position.WithY(v));
    public static readonly Channel LocalPosition = Pair<SceneObject>(o => o.LocalPosition, (o, v) => o.LocalPosition = v);
    public static readonly Channel LocalX = One<SceneObject>(o => o.LocalPosition.X, (o, v) => o.LocalPosition = o.LocalPosition.WithX(v));
    public static readonly Channel LocalY = One<SceneObject>(o => o.LocalPosition.Y, (o, v) => o.LocalPosition = o.LocalPosition.WithY(v));
    public static readonly Channel Scale = Pair<SceneObject>(o => o.Scale, (o, v) => o.Scale = v);
    public static readonly Channel ScaleX = One<SceneObject>(o => o.Scale.X, (o, v) => o.Scale = o.Scale.WithX(v));
    public static readonly Channel ScaleY = One<SceneObject>(o => o.Scale.Y, (o, v) => o.Scale = o.Scale.WithY(v));
    public static readonly Channel Angle = One<SceneObject>(o => o.Angle, (o, v) => o.Angle = v);
    public static readonly Channel WorldAngle = One<SceneObject>(o => o.WorldAngle, (o, v) => o.WorldAngle = v);
    public static readonly Channel Yaw = One<SceneObject>(o => o.Yaw, (o, v) => o.Yaw = v);
    public static readonly Channel Pitch = One<SceneObject>(o => o.Pitch, (o, v) => o.Pitch = v);
    public static readonly Channel Opacity = One<SceneObject>(o => o.Opacity, (o, v) => o.Opacity = v);
    public static readonly Channel Alpha = One<Visual>(o => o.Alpha, (o, v) => o.Alpha = v);
    /// <summary>
    /// Built directly, since One and Pair would drop components of the colour.
    /// </summary>
    public static readonly Channel Tint = new(o => ((Visual)o).Tint.ToVector(), (o, v) => ((Visual)o).Tint = Colour.From(v));
    /// <summary>
    /// From here on the channels need a particular kind of element: an Image, a Slider or a Camera.
    /// </summary>
    public static readonly Channel Fill = One<Image>(o => o.Fill, (o, v) => o.Fill = v);
    public static readonly Channel SliderValue = One<Slider>(o => o.Value, (o, v) => o.Value = v);
    public static readonly Channel CameraSize = One<Camera>(o => o.Size, (o, v) => o.Size = v);

    /// <summary>
    /// Reading puts the float in all four components, as the one-argument Vector4 constructor does;
    /// writing uses X alone.
    /// </summary>
    public static Channel One<T>(Func<T, float> read, Action<T, float> write)
        where T : Element => new(target => new(read((T)target)), (target, value) => write((T)target, value.X));

    /// <summary>
    /// The last two components are read as zero and dropped on writing.
    /// </summary>
    private static Channel Pair<T>(Func<T, Vector2> read, Action<T, Vector2> write)
        where T : Element => new(target => new(read((T)target), 0, 0), (target, value) => write((T)target, value.AsVector2()));
}
