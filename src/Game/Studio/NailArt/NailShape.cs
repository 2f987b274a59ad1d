namespace CalmClinic.Game.Studio.NailArt;

/// <summary>One shape of nail, with its colours, glitters and patterns cut to it.</summary>
/// <param name="Nail">The bare nail.</param>
/// <param name="Shadow">Its shadow on the finger.</param>
/// <param name="nailMask">The rim and gloss over the paint. All shapes' share one parent.</param>
/// <param name="nailCutting">Its children are the pieces that the cutter removes.</param>
public sealed record NailShape(Sprite Nail, Sprite Shadow, SceneObject nailMask, SceneObject nailCutting)
{
    public required IReadOnlyList<Sprite> colorSprites { get; init; }

    public required IReadOnlyList<Sprite> glitterSprites { get; init; }

    public required IReadOnlyList<Sprite> patternSprites { get; init; }

    public DepthMaskSetting maskSetting { get; init; } = new();
}
