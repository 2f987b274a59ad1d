namespace CalmClinic.Engine.Animation;

/// <summary>
/// Keyed properties and events over a stretch of time, for an <see cref="Animator"/> or a <see cref="Timeline"/>. Each key
/// starts with its time in seconds: <c>new Clip("Pluck", 1).Slide(tool, (0, 0, 0), (1, 0, 0.8f)).AtEnd(Plucked)</c>.
/// </summary>
public sealed class Clip(string name, float seconds)
{
    private readonly List<Action<float>> tracks = [];
    private readonly List<(float Time, Action Handler)> events = [];
    private bool linear;

    public string Name => name;
    public float Seconds => seconds;
    public bool Loops { get; private set; }

    internal string? Successor { get; private set; }
    internal IReadOnlyList<(float Time, Action Handler)> Events => events;

    public Clip Looping()
    {
        Loops = true;
        return this;
    }

    /// <summary>Names the clip that the animator goes on to at this one's end.</summary>
    public Clip FollowedBy(string clipName)
    {
        Successor = clipName;
        return this;
    }

    /// <summary>Tracks added after this run straight from key to key, rather than smoothly.</summary>
    public Clip Linear(bool straight = true)
    {
        linear = straight;
        return this;
    }

    /// <summary>Keys the local position.</summary>
    public Clip Slide(SceneObject item, params (float Time, float X, float Y)[] keys) => Key(item, Channel.LocalPosition, keys);

    public Clip Slide(SceneObject item, params (float Time, Vector2 Position)[] keys) =>
        Slide(item, [.. keys.Select(key => (key.Time, key.Position.X, key.Position.Y))]);

    public Clip SlideX(SceneObject item, params (float Time, float X)[] keys) => Key(item, Channel.LocalX, keys);

    public Clip SlideY(SceneObject item, params (float Time, float Y)[] keys) => Key(item, Channel.LocalY, keys);

    public Clip Turn(SceneObject item, params (float Time, float Degrees)[] keys) => Key(item, Channel.Angle, keys);

    public Clip Yaw(SceneObject item, params (float Time, float Degrees)[] keys) => Key(item, Channel.Yaw, keys);

    public Clip Scale(SceneObject item, params (float Time, float Scale)[] keys) => Key(item, Channel.Scale, keys);

    public Clip Stretch(SceneObject item, params (float Time, float X, float Y)[] keys) => Key(item, Channel.Scale, keys);

    /// <summary>Keys the alpha of the object's own visual.</summary>
    public Clip Fade(SceneObject item, params (float Time, float Alpha)[] keys) => Key(item.Visual, Channel.Alpha, keys);

    /// <summary>Keys the opacity of the object and everything below it.</summary>
    public Clip FadeAll(SceneObject item, params (float Time, float Opacity)[] keys) => Key(item, Channel.Opacity, keys);

    public Clip Tint(SceneObject item, params (float Time, Colour Tint)[] keys) =>
        Key(item.Visual, Channel.Tint, keys.Select(key => (key.Time, key.Tint.ToVector())));

    public Clip Fill(Image image, params (float Time, float Fill)[] keys) => Key(image, Channel.Fill, keys);

    public Clip Zoom(Camera camera, params (float Time, float Size)[] keys) => Key(camera, Channel.CameraSize, keys);

    /// <summary>Keys any number.</summary>
    public Clip Value(Action<float> write, params (float Time, float Value)[] keys)
    {
        var curve = new Curve([.. keys.Select(key => (key.Time, new Vector4(key.Value)))], linear);
        return Drive(time => write(curve.At(time).X));
    }

    public Clip Sprites(SceneObject item, params (float Time, Sprite Sprite)[] keys) => Hold(item, sprite => item.Sprite = sprite, keys);

    public Clip Active(SceneObject item, params (float Time, bool Active)[] keys) => Hold(item, active => item.Active = active, keys);

    /// <summary>Shows the object from one time until another, and hides it otherwise.</summary>
    public Clip During(SceneObject item, float from, float to) => Active(item, (-1, false), (from, true), (to, false));

    /// <summary>Calls the pose function with the clip's time on every step.</summary>
    public Clip Drive(Action<float> pose)
    {
        tracks.Add(pose);
        return this;
    }

    public Clip Event(float time, Action handler)
    {
        time = MathF.Min(time, seconds);
        events.Insert(events.FindLastIndex(other => other.Time <= time) + 1, (time, handler));
        return this;
    }

    public Clip AtEnd(Action handler) => Event(seconds, handler);

    internal void Pose(float time)
    {
        foreach (var track in tracks)
        {
            track(time);
        }
    }

    private Clip Key(Element target, Channel channel, (float Time, float Value)[] keys) =>
        Key(target, channel, keys.Select(key => (key.Time, new Vector4(key.Value))));

    private Clip Key(Element target, Channel channel, (float Time, float X, float Y)[] keys) =>
        Key(target, channel, keys.Select(key => (key.Time, new Vector4(key.X, key.Y, 0, 0))));

    private Clip Key(Element target, Channel channel, IEnumerable<(float Time, Vector4 Value)> keys)
    {
        var curve = new Curve([.. keys], linear);
        return Drive(time => channel.Write(target, curve.At(time)));
    }

    private Clip Hold<T>(SceneObject item, Action<T> write, (float Time, T Value)[] keys) => Drive(time =>
    {
        var key = keys.Length - 1;
        while (key > 0 && keys[key].Time > time)
        {
            key--;
        }

        if (item.IsAlive)
        {
            write(keys[key].Value);
        }
    });
}
