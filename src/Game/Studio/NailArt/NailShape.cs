namespace CalmClinic.Game.Studio.NailArt;

/// <summary>One shape of nail, with its colours, glitters and patterns cut to it.</summary>
/// <param name="Nail">The bare nail.</param>
/// <param name="Shadow">Its shadow on the finger.</param>
/// <param name="NailMask">The rim and gloss over the paint. All shapes' share one parent.</param>
/// <param name="NailCutting">Its children are the pieces that the cutter removes.</param>
public sealed record NailShape(Sprite Nail, Sprite Shadow, SceneObject NailMask, SceneObject NailCutting)
{
    public required IReadOnlyList<Sprite> ColorSprites { get; init; }

    public required IReadOnlyList<Sprite> GlitterSprites { get; init; }

    public required IReadOnlyList<Sprite> PatternSprites { get; init; }

    public DepthMaskSetting MaskSetting { get; init; } = new();
}
