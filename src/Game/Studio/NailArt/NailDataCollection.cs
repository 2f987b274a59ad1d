namespace CalmClinic.Game.Studio.NailArt;

/// <summary>The objects and pictures of nail art.</summary>
public sealed record NailDataCollection
{
    /// <summary>The whole hand; its animator has a zoom clip for each finger.</summary>
    public required SceneObject Hand { get; init; }

    public required IReadOnlyList<Sprite> HandColor { get; init; }

    public required IReadOnlyList<FingureButton> FingureBtns { get; init; }

    /// <summary>The close-up of one finger.</summary>
    public required SceneObject Fingure { get; init; }

    public required IReadOnlyList<Sprite> FingureColor { get; init; }

    public required SceneObject Nail { get; init; }

    public required SceneObject NailShadow { get; init; }

    public required IReadOnlyList<NailShape> Shapes { get; init; }

    /// <summary>The close-up's layers, which the brushes reveal.</summary>
    public required DefaultHandFingureData Layers { get; init; }

    public SceneObject ColorRenderer => Layers.Paint_glitterImage;

    public SceneObject PatternRenderer => Layers.PatternImage;

    public SceneObject StickerRenderer => Layers.StickerImage;

    public required SceneObject ColorBrushRenderer { get; init; }

    public required IReadOnlyList<Sprite> ColorBrushSprites { get; init; }

    public required IReadOnlyList<Sprite> GlitterBrushSprites { get; init; }

    public required IReadOnlyList<Sprite> StickerSprites { get; init; }
}
