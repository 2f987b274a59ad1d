using CalmClinic.Game.Common.Strokes;

namespace CalmClinic.Game.Makeover.Strokes;

/// <summary>What a stroke tool does to the patient.</summary>
/// <param name="Layer">The picture that is revealed or erased.</param>
/// <param name="Checkpoints">The points that must be touched, in the layer's own space.</param>
/// <param name="Width">Of the strokes, in world units.</param>
/// <param name="SoundId">The loop that is heard meanwhile.</param>
public sealed record Stroking(SceneObject Layer, IReadOnlyList<Vector2> Checkpoints, float Width, string SoundId)
{
    /// <summary>Reveals the layer, rather than erasing it.</summary>
    public bool Applies { get; init; }

    public float Softness { get; init; } = 0.25f;

    /// <summary>Given off by the tip as it works.</summary>
    public ParticleStyle? Dust { get; init; }

    /// <summary>Erases the layer, with the checkpoints spread over its picture.</summary>
    public static Stroking Erase(SceneObject layer, int checkpoints, float width, string soundId) =>
        new(layer, Spread.Over(layer.Sprite!, checkpoints), width, soundId);

    /// <summary>Reveals the layer, which is hidden until then, with the checkpoints spread over its picture.</summary>
    public static Stroking Apply(SceneObject layer, int checkpoints, float width, string soundId) =>
        Erase(layer.Hidden(), checkpoints, width, soundId) with { Applies = true };
}
