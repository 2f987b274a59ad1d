/*
 * Takes the player from the board to the shop and back, each way in two slides joined by a
 * callback. Opening slides the display away, then hides the board, refreshes the shop's marks and
 * coins, and slides the shop in; closing runs the other way round. The animation and coin managers
 * are looked up at the time of use, so they need to exist by the first click, not when this object
 * is made.
 */
using CalmClinic.Game.WaterSort.Coins;
using CalmClinic.Game.WaterSort.Hud;

namespace CalmClinic.Game.WaterSort.Shop;

/// <summary>Swaps the board and its display for the shop, and back.</summary>
public sealed class OpenCloswPanel(ShopList bottles, ShopList themes)
{
    public required SceneObject gamePlayPanel { get; init; }

    public required SceneObject shopPanel { get; init; }

    public required SceneObject tubeParent { get; init; }

    public required SceneObject tubeParticleParent { get; init; }

    public required Button shopButton { get; init; }

    public required Button shopCrossButton { get; init; }

    private static GamePlayAnimation Display => AnimationManager.instance.gamePlayAnimation;

    private static ShopPanelAnimation Slides => AnimationManager.instance.shopPanelAnimation;

    public void ShopButton()
    {
        AudioManagerWaterSort.Click();
        Display.CloseAnimationForGameplay(() =>
        {
            tubeParent.Active = tubeParticleParent.Active = gamePlayPanel.Active = false;
            ShopPAnelAnimation();
        });
    }

    public void ShopCrossButton()
    {
        AudioManagerWaterSort.Click();
        // The prize panel lies under shopPanel, so leaving in the middle of a sale would hide it.
        if (CoinsManager.instance.shopCoinsSystem.IsSelling)
        {
            return;
        }

        Slides.CloseShopPanelAnimation(() =>
        {
            (shopPanel.Active, gamePlayPanel.Active) = (false, true);
            Display.OpenAnimationForGamePlay(() => tubeParent.Active = tubeParticleParent.Active = true);
        });
    }

    private void ShopPAnelAnimation()
    {
        shopPanel.Show();
        CoinsManager.instance.ShowShopCoins();
        ShopBottlesOpenOrCloseCheck();
        ShopBackgroundOpenCloseCheck();
        Slides.OpenShopPanelAnimation(ShowBuyButton);
    }

    private void ShopBottlesOpenOrCloseCheck()
    {
        bottles.MarkCells();
        themes.MarkCells();
    }

    private void ShopBackgroundOpenCloseCheck()
    {
        // With Selected at 2, tiles 0 and 1 lose their tick and tile 2 gets it. Selected must be
        // the index of an existing tile.
        for (var theme = 0; theme <= themes.Items.Selected; theme++)
        {
            themes.Cells[theme].Tick.Active = theme == themes.Items.Selected;
        }
    }

    /// <summary>
    /// Runs as the callback of the opening slide. A list with nothing left to sell gets no buy
    /// button.
    /// </summary>
    private void ShowBuyButton()
    {
        bottles.Buy.Owner.Active = CheckBottlesPrefs() > 0;
        themes.Buy.Owner.Active = CheckThemesPrefs() > 0;
    }

    private int CheckBottlesPrefs() => bottles.Items.Locked.Count();

    private int CheckThemesPrefs() => themes.Items.Locked.Count();
}
