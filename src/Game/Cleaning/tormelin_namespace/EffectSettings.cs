namespace CalmClinic.Game.Cleaning.tormelin_namespace;

/// <summary>
/// The settings of one effect tween, each given by name. An axis left unset keeps its value; a position or a named path takes
/// the place of the axes for a move. Without a time the tween takes as long as its change needs at <see cref="Speed"/>.
/// </summary>
public sealed record EffectSettings
{
    public float? X { get; init; }

    public float? Y { get; init; }

    public float? Z { get; init; }

    public Vector2? Position { get; init; }

    /// <summary>The name of an object of the scene whose children, in order, are the points of the path.</summary>
    public string? Path { get; init; }

    public float? Time { get; init; }

    /// <summary>Units, degrees or scale a second.</summary>
    public float? Speed { get; init; }

    public Ease Ease { get; init; } = Ease.Linear;

    public EffectLoop Loop { get; init; }

    /// <summary>How long a change of that size takes; a tween without time or speed is over at once.</summary>
    internal float SecondsFor(float change) => Time ?? (Speed is > 0 and var speed ? change / speed : 0);
}
