/*
 * Buys, picks and leaves things in the shop, and checks the saved coins and ownership afterwards.
 * Most tests start from OpenShop, which puts the shop over an unfinished board; the last one opens
 * it during a winning pour instead. Purchases run on for seconds after the click, so the tests
 * wait before they read Progress. The key names in the save, such as Theme1, mark an item as
 * already owned.
 */
using CalmClinic.Game.WaterSort;
using CalmClinic.Game.WaterSort.Coins;
using CalmClinic.Playthroughs.WaterSort;

namespace CalmClinic.Game.Tests.WaterSort;

public sealed class ShopTests
{
    /// <summary>
    /// An item costs 500, so 499 buys nothing. With 500 the bottle purchase goes through although
    /// its tab and then the shop are left at once, and the theme clicked meanwhile is not bought.
    /// </summary>
    [Theory]
    [InlineData(499, 499, 1)]
    [InlineData(500, 0, 2)]
    public void OnlyOnePurchaseRunsAtATime(int balance, int left, int skins)
    {
        using var player = OpenShop((Progress.CoinsKey, balance));
        player.Click("Buy Bottles");
        player.Click("Themes Tab");
        player.Click("Buy Themes");
        player.Click("Close Shop");
        player.Wait(12);

        Assert.Equal((left, skins, 1), (Progress.Balance, Progress.Skins.OwnedCount, Progress.Themes.OwnedCount));
    }

    [Fact]
    public void TwoPurchasesUnlockTheLastTwoThemesAndThenNothingIsSold()
    {
        // One theme is owned from the start, so the three saved ones make four of six. Two
        // purchases take 1000 of the 1500 coins.
        using var player = OpenShop((Progress.CoinsKey, 1500), ("Theme1", 1), ("Theme3", 1), ("Theme4", 1));
        player.Click("Themes Tab");
        for (var i = 0; i < 2; i++)
        {
            player.Click("Buy Themes");
            player.Click("Continue");
            player.Wait(1);
        }

        // The button is gone by now, so its handler is called directly. The 500 coins left would
        // pay for another theme; only the lack of a locked one stops the sale.
        CoinsManager.instance.shopCoinsSystem.BuyButtonForThemes();
        player.Wait(3);
        Assert.Null(Stage.Find("Buy Themes"));
        Assert.Equal((500, 6), (Progress.Balance, Progress.Themes.OwnedCount));
    }

    [Fact]
    public void EverySweepStartsAtTheFirstLockedThemeAndEndsAtTheLast()
    {
        using var player = OpenShop((Progress.CoinsKey, 1000), ("Theme2", 1));
        var till = CoinsManager.instance.shopCoinsSystem;
        player.Click("Themes Tab");
        for (var i = 0; i < 2; i++)
        {
            // ToList takes the list before the purchase changes it. It holds four themes in the
            // first round and three in the second.
            var locked = Enumerable.Range(0, Progress.Themes.Count).Where(Progress.Themes.IsLocked).ToList();
            player.Click("Buy Themes");
            player.Wait(0.2f);
            Assert.Equal(0, till.tempForThemes);
            Assert.True(till.themesButton[locked[0]].Cover.Opacity < 1, $"purchase {i + 1} began its sweep elsewhere");
            // The sweep moves on about every 1.1 seconds, so its last step comes after 3.3 seconds
            // with four locked themes and after 2.2 with three. The counter is a position in the
            // locked list, not a theme's number.
            player.Wait(1.1f * (locked.Count - 1));
            Assert.Equal(locked.Count - 1, till.tempForThemes);
            player.Repeat("sweep", () => Stage.Find("Reveal") is not null, () => player.Wait(0.25f));
            Assert.Equal(0, till.tempForThemes);
            player.Wait(1);
            player.Click("Continue");
            player.Wait(1);
        }

        Assert.Equal(4, Progress.Themes.OwnedCount);
    }

    [Fact]
    public void OnlyAnOwnedSkinIsPickedAndOnlyOnceHoweverOftenItsListWasShown()
    {
        using var player = OpenShop(("Bottle2", 1));
        player.Click("Themes Tab");
        player.Click("Bottles Tab");
        // Cleared so that the clicks on the tabs do not count. The list has now been shown twice,
        // and a handler added at each showing would sound twice for one pick.
        player.Heard.Clear();
        player.Click("Bottle_2");
        player.Click("Bottle_3");

        Assert.Equal(2, Progress.Skins.Selected);
        Assert.Single(player.Heard, "Click");
    }

    [Fact]
    public void TheExitDialogBringsBackOnlyWhatItHid()
    {
        using var player = OpenShop();
        player.HoldKey(Key.Escape);
        // The second press must not bring the shop back from under the dialog.
        player.HoldKey(Key.Escape);
        Assert.Null(Stage.Find("Shop Panel"));
        player.Click("No");
        player.Click("Close Shop");
        player.Await("Board");

        // The shop was already closed this time, so No has to return to the board alone.
        player.HoldKey(Key.Escape);
        player.Click("No");
        Assert.Null(Stage.Find("Shop Panel"));
        Assert.NotNull(Stage.Find("Board"));

        player.HoldKey(Key.Escape);
        player.Click("Yes");
        Assert.True(player.Platform.HasQuit);
    }

    [Fact]
    public void AWinWhileShoppingPutsTheShopAwayForTheAward()
    {
        using var player = BoardFixture.Open("A|AAA");
        // This pour wins the level, and the shop is opened before it ends.
        player.StartPour(0, 1);
        player.Click("Shop");
        player.Wait(5);

        Assert.Null(Stage.Find("Shop Panel"));
        player.Click("Continue");
        Assert.Equal((1, 15), (Progress.LevelsCompleted, Progress.Balance));
    }

    private static Player OpenShop(params (string, object)[] save)
    {
        var player = BoardFixture.Open("AB|BA|", save);
        player.Click("Shop");
        // The purchase button for bottles shows that the shop is up on its first tab.
        player.Await("Buy Bottles");
        return player;
    }
}
