/*
 * Runs the sale of a random skin or theme, from the click on a buy button to the return of the
 * shop. Shop notes the locked items in two lists, and must run before the first sale, since Buy
 * refuses an empty list. Buy checks that a sale may start, Sweep plays the light over the tiles
 * and brings up the prize panel, Unlock draws the item and takes the coins, and ContinueButton
 * puts the panel away. IsSelling spans all these steps and keeps a second sale from starting
 * between them.
 */
using CalmClinic.Game.Common.Sounds;
using CalmClinic.Game.WaterSort.Coins;
using CalmClinic.Game.WaterSort.Hud;

namespace CalmClinic.Game.WaterSort.Shop;

/// <summary>Sells skins and themes blind, one at a time: a light runs over the locked ones, and then one of them is revealed.</summary>
public sealed class ShopCoinsSystem(ShopList bottles, ShopList themes)
{
    public const int Price = 500;

    /// <summary>
    /// The prize panel's place while out of use. The layout starts it here, and ContinueButton
    /// slides it back.
    /// </summary>
    public static readonly Vector2 RevealParked = new(0, -1992);

    private const float Beat = 0.25f;

    private List<int> dummyArray = [];
    private List<int> dummyArrayForBg = [];

    /// <summary>The skin tiles, by the number in their keys.</summary>
    public IReadOnlyList<ShopCell> shopBottles => bottles.Cells;

    /// <summary>The theme tiles, by the number in their keys.</summary>
    public IReadOnlyList<ShopCell> themesButton => themes.Cells;

    /// <summary>The place, among the locked skins, of the one the running sweep lights up; 0 between sweeps.</summary>
    public int tempForBottles { get; private set; }

    /// <summary>The same for the themes.</summary>
    public int tempForThemes { get; private set; }

    public Button buyButton => bottles.Buy;

    public Button themeBuyButton => themes.Buy;

    public required Button selectTubeButton { get; init; }

    public required Button selectThemeButton { get; init; }

    public required Button continueButton { get; init; }

    public required Button ShopButton { get; init; }

    public required SceneObject notEnoughCoinsText { get; init; }

    public required SceneObject notEnoughCoinTextForTheme { get; init; }

    public required SceneObject buyBottlePanel { get; init; }

    public required Image Prize { get; init; }

    /// <summary>From the click on a buy button until the prize has been put away.</summary>
    public bool IsSelling { get; private set; }

    private static ShopPanelAnimation Slides => AnimationManager.instance.shopPanelAnimation;

    private SceneObject tubePanel => bottles.Panel;

    private SceneObject themePanel => themes.Panel;

    public int CheckBottlesLocked() => bottles.Items.OwnedCount;

    public int CheckThemesLocked() => themes.Items.OwnedCount;

    /// <summary>Notes what is still locked.</summary>
    public void Shop()
    {
        Check();
        CheckForThemes();
    }

    /// <summary>
    /// The sweep is an iterator, so building it here runs none of its code. If Buy turns the click
    /// down, no button has been disabled and no tile lit.
    /// </summary>
    public void BuyButton() => Buy(dummyArray, notEnoughCoinsText, RandomAnimationForUnLockBottles());

    public void BuyButtonForThemes() => Buy(dummyArrayForBg, notEnoughCoinTextForTheme, RandomAnimationForUnLockThemes());

    public void SelectTubeButton() => ShowList(tubePanel, themePanel);

    public void SelectThemeButton() => ShowList(themePanel, tubePanel);

    public void ContinueButton()
    {
        // Blocks a second click while the panel slides away, which would start the same ending
        // twice. The next Unlock enables the button again.
        continueButton.Interactable = false;
        buyBottlePanel.SlideTo(RevealParked, Beat, Ease.Linear).Then(() =>
        {
            buyBottlePanel.Hide();
            IsSelling = false;
            Slides.OpenShopPanelAnimation();
        });
    }

    public void Wait() => notEnoughCoinsText.Hide();

    private static void ShowList(SceneObject shown, SceneObject hidden)
    {
        AudioManagerWaterSort.Click();
        (shown.Active, hidden.Active) = (true, false);
    }

    private void Check() => dummyArray = [.. bottles.Items.Locked];

    private void CheckForThemes() => dummyArrayForBg = [.. themes.Items.Locked];

    private void Buy(List<int> locked, SceneObject note, IEnumerable<Wait> sale)
    {
        AudioManagerWaterSort.Click();
        // These cases end with only the click sound. The note about coins is kept for a player who
        // could otherwise buy.
        if (IsSelling || Slides.IsSliding || locked.Count == 0)
        {
            return;
        }

        // The balance is only checked here; the coins are taken in Unlock. A balance of exactly
        // 500 is enough.
        if (Progress.Balance < Price)
        {
            note.Show();
            return;
        }

        IsSelling = true;
        // The prize panel is still hidden during the sweep, so an ordinary run on it would not do.
        buyBottlePanel.RunEvenHidden(sale);
    }

    private IEnumerable<Wait> RandomAnimationForUnLockBottles() =>
        Sweep(shopBottles, buyButton, dummyArray, step => tempForBottles = step, CheckBottlesLockedOrNot);

    private IEnumerable<Wait> RandomAnimationForUnLockThemes() =>
        Sweep(themesButton, themeBuyButton, dummyArrayForBg, step => tempForThemes = step, CheckBackgroundLockedOrNot);

    private void CheckBottlesLockedOrNot() => Unlock(bottles, dummyArray);

    private void CheckBackgroundLockedOrNot() => Unlock(themes, dummyArrayForBg);

    /// <summary>Lights each locked tile in turn, noting the place reached with <paramref name="step"/>, and starts from 0 again at the end.</summary>
    private IEnumerable<Wait> Sweep(IReadOnlyList<ShopCell> cells, Button buy, List<int> locked, Func<int, int> step, Action unlock)
    {
        // Buying stays off until Unlock turns it on again, and the prize picture stays off until
        // it has its new sprite.
        buy.Interactable = continueButton.Interactable = Prize.Enabled = false;
        // The step delegate stores the place and returns it, so one call both publishes and
        // advances. With three locked items it stores 0, 1, 2 and 3, and the 3 ends the loop.
        for (var at = step(0); at < locked.Count; at = step(at + 1))
        {
            // The list holds item numbers, not places: with [2, 5], place 1 lights tile 5.
            var cell = cells[locked[at]];
            UiSounds.Select.Play();
            yield return cell.Cover.FadeAllTo(0, Beat);
            yield return cell.Highlight.FadeTo(1, Beat);
            yield return cell.Highlight.FadeTo(0, Beat);
            yield return cell.Cover.FadeAllTo(1, Beat);
        }

        step(0);
        Slides.CloseShopPanelAnimation(() =>
        {
            buyBottlePanel.Show();
            buyBottlePanel.SlideTo(Vector2.Zero, Beat, Ease.Linear).Then(unlock);
        });
    }

    private void Unlock(ShopList list, List<int> locked)
    {
        // The draw is independent of the sweep, so the last tile lit says nothing about the prize.
        // The list must not be empty, which Buy has checked.
        var item = Dice.Pick(locked);
        // Removes by value, not by place: drawing 5 from [2, 5, 7] leaves [2, 7]. This keeps the
        // noted list right for the next sale without another call to Shop.
        locked.Remove(item);
        list.Items.Unlock(item);
        list.Cells[item].Cover.Hide();
        CoinsManager.instance.Subtract(Price);
        CoinsManager.instance.ShowShopCoins();
        CoinsManager.instance.ShowGameplayCoins();

        Prize.Sprite = list.Pictures[item];
        list.Buy.Interactable = continueButton.Interactable = Prize.Enabled = true;
        // The buy button goes away with the last item sold.
        list.Buy.Owner.Active = list.Items.OwnedCount < list.Items.Count;
        RewardSounds.Unlock.Play();
        foreach (var effect in buyBottlePanel.AllBelow<Emitter>())
        {
            effect.Play();
        }
    }
}
