namespace CalmClinic.Game.Studio.NailArt;

/// <summary>The objects and pictures of nail art.</summary>
public sealed record NailDataCollection
{
    /// <summary>The whole hand; its animator has a zoom clip for each finger.</summary>
    public required SceneObject hand { get; init; }

    public required IReadOnlyList<Sprite> handColor { get; init; }

    public required IReadOnlyList<FingureButton> fingureBtns { get; init; }

    /// <summary>The close-up of one finger.</summary>
    public required SceneObject fingure { get; init; }

    public required IReadOnlyList<Sprite> fingureColor { get; init; }

    public required SceneObject nail { get; init; }

    public required SceneObject nailShadow { get; init; }

    public required IReadOnlyList<NailShape> Shapes { get; init; }

    public IReadOnlyList<Sprite> nailsShapesSprites => [.. Shapes.Select(shape => shape.Nail)];

    public IReadOnlyList<Sprite> nailsShadowSprites => [.. Shapes.Select(shape => shape.Shadow)];

    /// <summary>The close-up's layers, which the brushes reveal.</summary>
    public required DefaultHandFingureData Layers { get; init; }

    public SceneObject colorRenderer => Layers.paint_glitterImage;

    public SceneObject patternRenderer => Layers.patternImage;

    public SceneObject stickerRenderer => Layers.stickerImage;

    public required SceneObject colorBrushRenderer { get; init; }

    public required IReadOnlyList<Sprite> colorBrushSprites { get; init; }

    public required IReadOnlyList<Sprite> glitterBrushSprites { get; init; }

    public required IReadOnlyList<Sprite> stickerSprites { get; init; }
}
