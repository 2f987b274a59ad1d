namespace CalmClinic.Engine.Tweening;

/// <summary>Every kind of tween. "Move" is in the world, "slide" in the parent's space. The default ease is out-quad.</summary>
public static class Tweens
{
    public static void KillAll(bool complete = false) => World.Current.Tweens.Kill(null, complete);

    extension(Element target)
    {
        public bool IsTweening => World.Current.Tweens.Any(target);

        /// <summary>Tweens any number; the tween ends with the target.</summary>
        public ValueTween TweenValue(float from, float to, float seconds, Action<float> write, Ease ease = default) =>
            Start(target, Channel.One<Element>(_ => from, (_, value) => write(value)), to, seconds, ease);
    }

    extension(SceneObject item)
    {
        public ValueTween MoveTo(Vector2 position, float seconds, Ease ease = default) =>
            Start(item, Channel.Position, position, seconds, ease);

        public ValueTween MoveX(float x, float seconds, Ease ease = default) => Start(item, Channel.X, x, seconds, ease);

        public ValueTween MoveY(float y, float seconds, Ease ease = default) => Start(item, Channel.Y, y, seconds, ease);

        public ValueTween SlideTo(Vector2 localPosition, float seconds, Ease ease = default) =>
            Start(item, Channel.LocalPosition, localPosition, seconds, ease);

        public ValueTween SlideX(float x, float seconds, Ease ease = default) => Start(item, Channel.LocalX, x, seconds, ease);

        public ValueTween SlideY(float y, float seconds, Ease ease = default) => Start(item, Channel.LocalY, y, seconds, ease);

        public ValueTween ScaleTo(float scale, float seconds, Ease ease = default) => Start(item, Channel.Scale, scale, seconds, ease);

        public ValueTween ScaleTo(Vector2 scale, float seconds, Ease ease = default) => Start(item, Channel.Scale, scale, seconds, ease);

        public ValueTween ScaleX(float x, float seconds, Ease ease = default) => Start(item, Channel.ScaleX, x, seconds, ease);

        public ValueTween ScaleY(float y, float seconds, Ease ease = default) => Start(item, Channel.ScaleY, y, seconds, ease);

        /// <summary>Turns the short way round to a local angle.</summary>
        public ValueTween TurnTo(float degrees, float seconds, Ease ease = default) => Turn(item, Channel.Angle, degrees, seconds, ease);

        public ValueTween TurnInWorldTo(float degrees, float seconds, Ease ease = default) =>
            Turn(item, Channel.WorldAngle, degrees, seconds, ease);

        /// <summary>Turns by any amount, whole revolutions included.</summary>
        public ValueTween TurnBy(float degrees, float seconds, Ease ease = default) =>
            Start(item, Channel.Angle, degrees, seconds, ease).Relative();

        public ValueTween YawTo(float degrees, float seconds, Ease ease = default) => Turn(item, Channel.Yaw, degrees, seconds, ease);

        public ValueTween PitchTo(float degrees, float seconds, Ease ease = default) => Turn(item, Channel.Pitch, degrees, seconds, ease);

        /// <summary>Fades the object's own visual. The tween belongs to that visual.</summary>
        public ValueTween FadeTo(float alpha, float seconds, Ease ease = default) => item.Visual.FadeTo(alpha, seconds, ease);

        /// <summary>Fades the object and everything below it, through <see cref="SceneObject.Opacity"/>.</summary>
        public ValueTween FadeAllTo(float opacity, float seconds, Ease ease = default) =>
            Start(item, Channel.Opacity, opacity, seconds, ease);

        /// <summary>Hops to a world position in arcs of the given height.</summary>
        public ValueTween JumpTo(Vector2 position, float height, int jumps, float seconds, Ease ease = Ease.Linear) =>
            new(item, Channel.Position, new(position, 0, 0), seconds, ease) { Course = Courses.Jump(height, jumps) };

        /// <summary>Follows a smooth path from where it is through the world points.</summary>
        public ValueTween MoveAlong(IReadOnlyList<Vector2> points, float seconds, Ease ease = Ease.Linear) =>
            new(item, Channel.Position, new(points[^1], 0, 0), seconds, ease) { Course = Courses.Through(points) };

        /// <summary>
        /// Trembles about the local position and ends on it, with <paramref name="vibrato"/> swings a second, each turned up to
        /// <paramref name="randomness"/> degrees from straight back.
        /// </summary>
        public ValueTween Shake(Vector2 strength, float seconds, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
            new ValueTween(item, Channel.LocalPosition, default, seconds, Ease.Linear)
            {
                Course = Courses.Shake(strength, Math.Max(2, (int)(vibrato * seconds)), randomness, fadeOut),
            }.Relative();
    }

    public static ValueTween FadeTo(this Visual visual, float alpha, float seconds, Ease ease = default) =>
        Start(visual, Channel.Alpha, alpha, seconds, ease);

    public static ValueTween FillTo(this Image image, float fill, float seconds, Ease ease = default) =>
        Start(image, Channel.Fill, fill, seconds, ease);

    public static ValueTween ValueTo(this Slider slider, float value, float seconds, Ease ease = default) =>
        Start(slider, Channel.SliderValue, value, seconds, ease);

    public static ValueTween ZoomTo(this Camera camera, float size, float seconds, Ease ease = default) =>
        Start(camera, Channel.CameraSize, size, seconds, ease);

    private static ValueTween Start(Element target, Channel channel, float goal, float seconds, Ease ease) =>
        new(target, channel, new Vector4(goal), seconds, ease);

    private static ValueTween Start(Element target, Channel channel, Vector2 goal, float seconds, Ease ease) =>
        new(target, channel, new Vector4(goal, 0, 0), seconds, ease);

    private static ValueTween Turn(Element target, Channel channel, float degrees, float seconds, Ease ease) =>
        new(target, channel, new Vector4(degrees), seconds, ease) { TakesShortestTurn = true };
}
