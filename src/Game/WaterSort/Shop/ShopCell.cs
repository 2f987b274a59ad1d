namespace CalmClinic.Game.WaterSort.Shop;

/// <summary>A tile of the shop, and the marks on it.</summary>
public sealed record ShopCell(SceneObject Root)
{
    public SceneObject Badge => Root.Child(0);

    public SceneObject Cover => Root.Child(1);

    public SceneObject Tick => Root.Child(2);

    public SceneObject Highlight => Root.Child(3);
}
