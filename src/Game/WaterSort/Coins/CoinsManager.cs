/*
 * Links the award, the stored balance and the coin labels of one scene. The two coin interfaces
 * are looked up on this component's own scene object, so an implementation of each has to sit
 * beside it. OnLevelComplete only has the award label written; the balance moves through Add and
 * Subtract, and a changed balance reaches a label here when the matching Show method runs.
 */
using CalmClinic.Game.WaterSort.Hud;
using CalmClinic.Game.WaterSort.Shop;

namespace CalmClinic.Game.WaterSort.Coins;

/// <summary>The scene's coin service. It also wires the buttons of the shop and of the exit dialog.</summary>
public sealed class CoinsManager : Component
{
    public static CoinsManager instance => Live<CoinsManager>.Required;

    public required Exit escape { get; init; }

    public required ShopCoinsSystem shopCoinsSystem { get; init; }

    public required Label shopCoinText { get; init; }

    public required Label gameplayCoinText { get; init; }

    public required Label levelCompleteText { get; init; }

    private CoinsAdditionForMoveCheck c => Owner.Get<CoinsAdditionForMoveCheck>();

    private CoinsAddSubstractSystem coinManager => Owner.Get<CoinsAddSubstractSystem>();

    /// <summary>The first level of each later group, and every level after the last, pays what the label already says.</summary>
    public void OnLevelComplete()
    {
        // The arms test the count of completed levels, not the level's number: 99 takes the easy
        // check, 100 matches no arm, and 101 takes the normal one.
        Action? award = Progress.LevelsCompleted switch
        {
            >= 0 and < 100 => c.EasyModeCheck,
            > 100 and < 200 => c.NormalModeCheck,
            > 200 and < 300 => c.HardModeCheck,
            > 300 and < 400 => c.ExpertModeCheck,
            _ => null,
        };
        award?.Invoke();
    }

    public void Add(int i) => coinManager.AddCoins(i);

    public void Subtract(int i) => coinManager.SubstractCoins(i);

    public void ShowShopCoins() => shopCoinText.Text = $"{Progress.Balance}";

    public void ShowGameplayCoins() => gameplayCoinText.Text = $"{Progress.Balance}";

    public void ShowLevelCompleteCoins() => levelCompleteText.Text = $"{Progress.Balance}";

    protected override void OnCreated()
    {
        if (!Live<CoinsManager>.Claim(this))
        {
            Destroy();
        }
    }

    protected override void OnFirstFrame()
    {
        // No and the cross share one handler, so both bring the hidden panels back. Handlers are
        // added with +=, so wiring the same buttons a second time would run each click twice.
        escape.noButton.Clicked += escape.NoButton;
        escape.crossButton.Clicked += escape.NoButton;
        escape.yesButton.Clicked += escape.YesButton;

        var shop = shopCoinsSystem;
        shop.buyButton.Clicked += shop.BuyButton;
        shop.themeBuyButton.Clicked += shop.BuyButtonForThemes;
        shop.selectThemeButton.Clicked += shop.SelectThemeButton;
        shop.selectTubeButton.Clicked += shop.SelectTubeButton;
        shop.continueButton.Clicked += shop.ContinueButton;
        shop.ShopButton.Clicked += shop.Shop;
    }

    protected override void OnFrame()
    {
        if (Keys.Pressed(Key.Escape))
        {
            escape.OpenEscapeButton();
        }
    }
}
