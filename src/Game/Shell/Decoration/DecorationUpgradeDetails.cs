namespace CalmClinic.Game.Shell.Decoration;

/// <summary>One variant of a decoration: its picture, its price and its card on the item's panel.</summary>
public sealed record DecorationUpgradeDetails(Sprite UpgradeSprite, int Coins, Sprite SelectionImageSprite, SceneObject Card)
{
    private const int Shown = 0;
    private const int PutAway = 1;

    public Button ItemButton => Card.Get<Button>();

    public SceneObject SelectionImage => Card.Child(0);

    public Button SelectionButton => Card.Child(1).Get<Button>();

    public Label CoinsText => SelectionButton.Owner.Child(0).Get<Label>();

    /// <summary>Ownership is stored under the sprite's name; the value tells whether this is the variant in the room.</summary>
    public bool IsBought => Store.Has(UpgradeSprite.Name);

    public bool IsShown => IsBought && Store.GetInt(UpgradeSprite.Name) == Shown;

    public void Own(bool shown) => Store.SetInt(UpgradeSprite.Name, shown ? Shown : PutAway);
}
