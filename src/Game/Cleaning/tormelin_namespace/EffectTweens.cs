namespace CalmClinic.Game.Cleaning.tormelin_namespace;

/// <summary>
/// The chain's second tweening service: moves, turns and scales set by <see cref="EffectSettings"/>, run by the engine's tweens.
/// Unlike the engine's, a tween here replaces the one of its own kind that is still running on the object: that is how a
/// pulse is stopped by a plain scale, and a looping turn by another turn.
/// </summary>
public static class EffectTweens
{
    public static void MoveTo(SceneObject target, EffectSettings settings)
    {
        if (PathPoints(settings) is { } path)
        {
            Replace(target, Kind.Move, Shaped(target.MoveAlong(path, settings.SecondsFor(Length(target.Position, path)), settings.Ease), settings));
            return;
        }

        var goal = settings.Position ?? new(settings.X ?? target.Position.X, settings.Y ?? target.Position.Y);
        var seconds = settings.SecondsFor(Vector2.Distance(target.Position, goal));
        Replace(target, Kind.Move, Shaped(target.MoveTo(goal, seconds, settings.Ease), settings));
    }

    /// <summary>Turns to the angles given, about each axis on its own.</summary>
    public static void RotateTo(SceneObject target, EffectSettings settings)
    {
        var turns = new List<Tween>();
        if (settings.X is { } pitch)
        {
            turns.Add(target.PitchTo(pitch, settings.SecondsFor(MathF.Abs(pitch - target.Pitch)), settings.Ease));
        }

        if (settings.Y is { } yaw)
        {
            turns.Add(target.YawTo(yaw, settings.SecondsFor(MathF.Abs(yaw - target.Yaw)), settings.Ease));
        }

        if (settings.Z is { } angle)
        {
            turns.Add(target.TurnTo(angle, settings.SecondsFor(MathF.Abs(angle - target.Angle)), settings.Ease));
        }

        Replace(target, Kind.Turn, [.. turns.Select(turn => Shaped(turn, settings))]);
    }

    /// <summary>Turns by the angle given about the screen's axis.</summary>
    public static void RotateBy(SceneObject target, EffectSettings settings)
    {
        var angle = settings.Z ?? 0;
        Replace(target, Kind.Turn, Shaped(target.TurnBy(angle, settings.SecondsFor(MathF.Abs(angle)), settings.Ease), settings));
    }

    public static void ScaleTo(SceneObject target, EffectSettings settings)
    {
        var goal = new Vector2(settings.X ?? target.Scale.X, settings.Y ?? target.Scale.Y);
        var seconds = settings.SecondsFor(Vector2.Distance(target.Scale, goal));
        Replace(target, Kind.Scale, Shaped(target.ScaleTo(goal, seconds, settings.Ease), settings));
    }

    private static Tween Shaped(Tween tween, EffectSettings settings) => settings.Loop switch
    {
        EffectLoop.Loop => tween.Loop(),
        EffectLoop.PingPong => tween.Yoyo(),
        _ => tween,
    };

    private static Vector2[]? PathPoints(EffectSettings settings) =>
        settings.Path is { } name && Stage.Find(name) is { ChildCount: > 0 } path ? [.. path.Children.Select(point => point.Position)] : null;

    private static float Length(Vector2 from, Vector2[] path) =>
        path.Aggregate((Length: 0f, At: from), (walk, point) => (walk.Length + Vector2.Distance(walk.At, point), point)).Length;

    private static void Replace(SceneObject target, Kind kind, params Tween[] tweens)
    {
        var running = target.Find<Running>() ?? target.Attach(new Running());
        foreach (var tween in running.Of(kind))
        {
            tween.Kill();
        }

        running.Set(kind, tweens);
    }

    private enum Kind
    {
        Move,
        Turn,
        Scale,
    }

    /// <summary>The effect tweens under way on an object, by kind.</summary>
    private sealed class Running : Component
    {
        private readonly Dictionary<Kind, Tween[]> tweens = [];

        public Tween[] Of(Kind kind) => tweens.GetValueOrDefault(kind, []);

        public void Set(Kind kind, Tween[] started) => tweens[kind] = started;
    }
}
