namespace CalmClinic.Game.Studio.DressUp;

/// <summary>One category of the wardrobe: the object that shows the worn item, and the items.</summary>
public sealed record DressUPData(SceneObject Renderer, IReadOnlyList<Sprite> Sprites)
{
    /// <summary>Shows sleeves over the dress.</summary>
    public SceneObject? ArmDress { get; init; }

    public IReadOnlyList<Sprite> ArmSprites { get; init; } = [];
}
