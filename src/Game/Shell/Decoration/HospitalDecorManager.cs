using CalmClinic.Game.Common;
using CalmClinic.Game.Shell.Audio;
using CalmClinic.Game.Shell.Reception;

namespace CalmClinic.Game.Shell.Decoration;

/// <summary>A decoration in the room. A tap in the shop opens its panel, where variants are bought and switched.</summary>
public sealed class HospitalDecorManager(SceneObject upgradePanel, Button closeButton, IReadOnlyList<DecorDetails> decorDetailsList)
    : Component, ITakesPress
{
    public event Action? Bought;

    /// <summary>The item is part of the room and can be tapped.</summary>
    public bool IsActivated { get; private set; }

    public Collider? Collider2D { get; private set; }

    public SceneObject UpgradePanel => upgradePanel;

    private static HospitalDecorationGlobalManager Shop => HospitalDecorationGlobalManager.Instance;

    private IEnumerable<DecorationUpgradeDetails> Variants => decorDetailsList.SelectMany(entry => entry.DecorationUpgradeDetailsList);

    public void OnPress()
    {
        if (Shop.IsOpen && !upgradePanel.Active)
        {
            Shop.DisableAllSelectionPanels();
            HospitalDecorationGlobalManager.ActivateCurrent(upgradePanel);
        }
    }

    public void SetTappable(bool tappable) => Collider2D?.Enabled = tappable;

    public void CloseSelectionPanel()
    {
        Shop.EnableAllColliders();
        HubSounds.Play(HubSounds.CloseHospitalItem);
        upgradePanel.Hide();
    }

    public void BuyItem(int currentItem, int currentSelection, int coins)
    {
        var balance = Store.GetInt(StoredKeys.Coins);
        if (balance < coins)
        {
            Shop.ShowNoEnoughCoins();
            return;
        }

        CloseSelectionPanel();
        Store.SetInt(StoredKeys.Coins, balance - coins);
        MainMenuUI.Instance.UpdateCoins();
        var variant = decorDetailsList[currentItem].DecorationUpgradeDetailsList[currentSelection];
        variant.SelectionButton.Owner.Hide();
        Select(variant);
        Owner.KillTweens(complete: true);
        Owner.ScaleTo(1.1f, 0.3f, Ease.Linear).Yoyo(2);
        HubSounds.Play(HubSounds.BuyHospitalItem);
        HubSounds.Play(HubSounds.UpgradeItem);
        Bought?.Invoke();
    }

    public void ChangeSprite(int currentItem, int currentSelection)
    {
        var variant = decorDetailsList[currentItem].DecorationUpgradeDetailsList[currentSelection];
        if (!variant.IsBought)
        {
            Log.Info("Not Bought");
            return;
        }

        Select(variant);
        HubSounds.Play(HubSounds.UpgradeItem);
    }

    protected override void OnEnabled() => Collider2D = Owner.Attach(new HitBox { FollowsOutline = true });

    protected override void OnDisabled() => Collider2D?.Destroy();

    protected override void OnFirstFrame()
    {
        closeButton.Clicked += CloseSelectionPanel;
        foreach (var (item, entry) in decorDetailsList.Index())
        {
            foreach (var (selection, variant) in entry.DecorationUpgradeDetailsList.Index())
            {
                SetUp(variant, item, selection);
            }
        }

        IsActivated = Store.Has(Owner.Name) || Variants.Any(variant => variant.IsBought);
        Owner.Visual.Enabled = IsActivated;
        SetTappable(IsActivated);
    }

    private void SetUp(DecorationUpgradeDetails variant, int item, int selection)
    {
        if (variant.IsShown)
        {
            Owner.Sprite = variant.UpgradeSprite;
        }

        variant.CoinsText.Text = variant.Coins > 0 ? variant.Coins.ToString() : "Free";
        variant.SelectionImage.Sprite = variant.SelectionImageSprite;
        variant.SelectionButton.Owner.Active = !variant.IsBought;
        variant.SelectionButton.Clicked += () => BuyItem(item, selection, variant.Coins);
        variant.ItemButton.Clicked += () => ChangeSprite(item, selection);
    }

    private void Select(DecorationUpgradeDetails chosen)
    {
        foreach (var variant in Variants.Where(variant => variant.IsBought))
        {
            variant.Own(shown: false);
        }

        chosen.Own(shown: true);
        Owner.Sprite = chosen.UpgradeSprite;
        Owner.Visual.Enabled = true;
    }
}
