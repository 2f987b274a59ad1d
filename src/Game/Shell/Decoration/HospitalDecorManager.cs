/*
 * Runs one decoration, from its picture in the room to the cards on its panel. The first frame
 * wires the buttons and reads from the store what is owned and shown. A tap opens the panel
 * through HospitalDecorationGlobalManager, which stops all items taking taps until a panel is
 * closed. Buying and switching both end in Select, which records the shown variant and changes the
 * picture.
 */
using CalmClinic.Game.Common;
using CalmClinic.Game.Shell.Audio;
using CalmClinic.Game.Shell.Reception;

namespace CalmClinic.Game.Shell.Decoration;

/// <summary>A decoration in the room. A tap in the shop opens its panel, where variants are bought and switched.</summary>
public sealed class HospitalDecorManager(SceneObject upgradePanel, Button closeButton, IReadOnlyList<DecorDetails> decorDetailsList)
    : Component, ITakesPress
{
    /// <summary>The balance as read by the last purchase.</summary>
    private int _totalCoins;

    /// <summary>
    /// Raised last in a purchase, when the coins, the ownership and the picture have all been
    /// updated.
    /// </summary>
    public event Action? Bought;

    /// <summary>The item is part of the room and can be tapped.</summary>
    public bool isActivated { get; private set; }

    /// <summary>
    /// Created on enabling and destroyed on disabling; it is null before the first enabling, which
    /// SetTappable tolerates.
    /// </summary>
    public Collider? collider2D { get; private set; }

    public SceneObject UpgradePanel => upgradePanel;

    /// <summary>The picture of the item in the room.</summary>
    private Visual _hospitalItem => Owner.Visual;

    /// <summary>Leaving the shop hides the panel, and so clears this too.</summary>
    private bool _isPanelOpen => upgradePanel.Active;

    private static HospitalDecorationGlobalManager Shop => HospitalDecorationGlobalManager.Instance;

    private IEnumerable<DecorationUpgradeDetails> Variants => decorDetailsList.SelectMany(entry => entry.decorationUpgradeDetailsList);

    public void OnPress()
    {
        if (Shop.IsOpen && !_isPanelOpen)
        {
            Shop.DisableAllSelectionPanels();
            // Has to follow the call above, which hides all the panels, this one included.
            HospitalDecorationGlobalManager.ActivateCurrent(upgradePanel);
        }
    }

    public void SetTappable(bool tappable) => collider2D?.Enabled = tappable;

    public void CloseSelectionPanel()
    {
        Shop.EnableAllColliders();
        HubSounds.Play(HubSounds.CloseHospitalItem);
        upgradePanel.Hide();
    }

    /// <summary>
    /// The price may equal the balance: 20 coins buy a 20-coin variant and leave 0. With 19 the
    /// notice appears, and the panel, coins and ownership stay as they were.
    /// </summary>
    public void BuyItem(int currentItem, int currentSelection, int coins)
    {
        _totalCoins = Store.GetInt(StoredKeys.Coins);
        if (_totalCoins < coins)
        {
            Shop.ShowNoEnoughCoins();
            return;
        }

        CloseSelectionPanel();
        Store.SetInt(StoredKeys.Coins, _totalCoins - coins);
        MainMenuUI.Instance.UpdateCoins();
        var variant = decorDetailsList[currentItem].decorationUpgradeDetailsList[currentSelection];
        // An owned variant has no price button; SetUp applies the same rule to those bought
        // earlier.
        variant.selectionButton.Owner.Hide();
        Select(variant);
        // Finishing a bounce still under way brings the figure to its end scale first, so the new
        // bounce doesn't start from a half-grown size.
        Owner.KillTweens(complete: true);
        Owner.ScaleTo(1.1f, 0.3f, Ease.Linear).Yoyo(2);
        HubSounds.Play(HubSounds.BuyHospitalItem);
        HubSounds.Play(HubSounds.UpgradeItem);
        Bought?.Invoke();
    }

    /// <summary>
    /// Runs on a tap on the card itself, which does nothing but log until the variant is owned.
    /// </summary>
    public void ChangeSprite(int currentItem, int currentSelection)
    {
        var variant = decorDetailsList[currentItem].decorationUpgradeDetailsList[currentSelection];
        if (!variant.isBought)
        {
            Log.Info("Not Bought");
            return;
        }

        Select(variant);
        HubSounds.Play(HubSounds.UpgradeItem);
    }

    protected override void OnEnabled() => collider2D = Owner.Attach(new HitBox { FollowsOutline = true });

    protected override void OnDisabled() => collider2D?.Destroy();

    protected override void OnFirstFrame()
    {
        closeButton.Clicked += CloseSelectionPanel;
        foreach (var (item, entry) in decorDetailsList.Index())
        {
            foreach (var (selection, variant) in entry.decorationUpgradeDetailsList.Index())
            {
                SetUp(variant, item, selection);
            }
        }

        // The owner's name doubles as the unlock key. An item unlocked without an owned variant is
        // activated too, and keeps the picture it was created with.
        isActivated = Store.Has(Owner.Name) || Variants.Any(variant => variant.isBought);
        _hospitalItem.Enabled = isActivated;
        SetTappable(isActivated);
    }

    private void SetUp(DecorationUpgradeDetails variant, int item, int selection)
    {
        if (variant.IsShown)
        {
            Owner.Sprite = variant.upgradeSprite;
        }

        variant.coinsText.Text = variant.coins.ToString();
        variant.selectionImage.Sprite = variant.selectionImageSprite;
        variant.selectionButton.Owner.Active = !variant.isBought;
        variant.selectionButton.Clicked += () => BuyItem(item, selection, variant.coins);
        variant.itemButton.Clicked += () => ChangeSprite(item, selection);
    }

    private void Select(DecorationUpgradeDetails chosen)
    {
        // Puts the owned variants away before the chosen one is marked, so that just one is stored
        // as shown. For a new purchase, the Own call after the loop is also what makes it owned.
        foreach (var variant in Variants.Where(variant => variant.isBought))
        {
            variant.Own(shown: false);
        }

        chosen.Own(shown: true);
        Owner.Sprite = chosen.upgradeSprite;
        // Needed for an item bought before it was unlocked, as its picture was switched off on the
        // first frame.
        _hospitalItem.Enabled = true;
    }
}
