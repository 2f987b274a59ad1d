namespace CalmClinic.Game.Shell.Decoration;

/// <summary>One variant of a decoration: its picture, its price and its card on the item's panel.</summary>
public sealed record DecorationUpgradeDetails(Sprite upgradeSprite, int coins, Sprite selectionImageSprite, SceneObject Card)
{
    private const int Shown = 0;
    private const int PutAway = 1;

    public Button itemButton => Card.Get<Button>();

    public SceneObject selectionImage => Card.Child(0);

    public Button selectionButton => Card.Child(1).Get<Button>();

    public Label coinsText => selectionButton.Owner.Child(0).Get<Label>();

    /// <summary>Ownership is stored under the sprite's name; the value tells whether this is the variant in the room.</summary>
    public bool isBought => Store.Has(upgradeSprite.Name);

    public bool IsShown => isBought && Store.GetInt(upgradeSprite.Name) == Shown;

    public void Own(bool shown) => Store.SetInt(upgradeSprite.Name, shown ? Shown : PutAway);
}
