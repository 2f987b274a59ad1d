namespace CalmClinic.Game.Studio.DressUp;

/// <summary>One category of the wardrobe: the object that shows the worn item, and the items.</summary>
public sealed record DressUPData(SceneObject renderer, IReadOnlyList<Sprite> sprites)
{
    /// <summary>Shows sleeves over the dress.</summary>
    public SceneObject? armDress { get; init; }

    public IReadOnlyList<Sprite> armSprites { get; init; } = [];
}
