/*
 * Plays the decoration side of the real hub: unlocking items, buying and switching variants, the
 * guided tour and the shop hint. HubFixture.Open fills the save before the hub starts, the tests
 * then click through the shop, and they check both the store and what is on screen. OpenSofa is
 * the shared way into the sofa's panel and needs the shop to be open.
 */
using CalmClinic.Game.Shell.Decoration;
using CalmClinic.Playthroughs.Shell;

namespace CalmClinic.Game.Tests.Shell;

public sealed class DecorationTests
{
    private const string Coins = "totalCoinsPref";

    [Fact]
    public void AFreshRoomIsBareAndUnlockingResumesFromTheStoredCounter()
    {
        using var player = HubFixture.Open(("currentItemNumber", 8));
        Assert.DoesNotContain(Stage.All<HospitalDecorManager>(), item => item.Owner.Visual.Enabled);
        var unlocks = player.Await<UnlockHospitalItem>();
        unlocks.GeneratePref();
        unlocks.GeneratePref();
        // The first call unlocks the item at counter 8 and moves the counter to 9. The second
        // finds nothing more to unlock, so one key and the 9 remain.
        Assert.Equal(["DecorClock"], DecorCatalog.All.Select(item => item.Name).Where(Store.Has));
        Assert.Equal(9, Store.GetInt("currentItemNumber"));
    }

    [Fact]
    public void VariantsAreBoughtOnceAndThenSwitchedFreely()
    {
        using var player = HubFixture.Open(("DecorSofa", 1), (Coins, 90));
        player.Click("Decorate");
        player.Click(OpenSofa(player).Child(1).Child("Buy"));
        player.Click(OpenSofa(player).Child(2).Child("Buy"));
        // The two purchases use up exactly 90 coins. A value of 1 marks the variant in use, so
        // buying the third sets the second back to 0.
        Assert.Equal((0, 1, 0), (Store.GetInt(Coins), Store.GetInt("decor-sofa-2"), Store.GetInt("decor-sofa-3")));

        player.RestartGame();
        player.UntilHubOpen();
        Assert.Equal("decor-sofa-3", player.Await("DecorSofa").Sprite?.Name);
        player.Click("Decorate");
        var panel = OpenSofa(player);
        Assert.Equal([true, false, false], panel.Children.Take(3).Select(card => card.Child("Buy").Active));
        player.Tap(panel.Child(1).Child(0));
        // No coins are left and the first card still shows its Buy button, so this tap must change
        // nothing: the second variant stays in use and decor-sofa-1 gets no key.
        player.Tap(panel.Child(0).Child(0));
        Assert.Equal("decor-sofa-2", player.Await("DecorSofa").Sprite?.Name);
        Assert.Equal((false, 0, 1), (Store.Has("decor-sofa-1"), Store.GetInt("decor-sofa-2"), Store.GetInt("decor-sofa-3")));
    }

    [Fact]
    public void TooFewCoinsBuyNothingAndLeaveThePanelOpen()
    {
        using var player = HubFixture.Open(("DecorSofa", 1), (Coins, 29));
        player.Click("Decorate");
        var panel = OpenSofa(player);
        player.Click(panel.Child(1).Child("Buy"));
        var notice = player.Await("No Enough Coins");
        player.Wait(3.1f);
        // After 3.1 seconds the notice has gone by itself, while the panel is still open for
        // another choice.
        Assert.Equal((29, false, true, false), (Store.GetInt(Coins), Store.Has("decor-sofa-2"), panel.Active, notice.Active));
    }

    [Fact]
    public void ItemsTakeTapsOnlyInTheShopAndReopenAfterItWasLeft()
    {
        using var player = HubFixture.Open(("DecorSofa", 1), ("DecorClock", 1));
        player.Click("DecorClock");
        player.Click("Decorate");
        Assert.Null(Stage.Find("Clock Panel"));

        OpenSofa(player);
        Assert.False(player.CanReach(player.Await("DecorClock")));
        player.Click("Back");
        player.Click("Decorate");
        OpenSofa(player);
    }

    [Fact]
    public void TheTourEndsEvenIfAnotherItemIsOpenedInPlaceOfTheWall()
    {
        using var player = HubFixture.Open(("DecorSofa", 1));
        player.Click("Help");
        player.Click("Decorate");
        player.Await("Wall Hand");
        // The tour points at the wall here. Opening the sofa instead must not leave the tour
        // waiting, or Play would not reach the makeover.
        player.Click(OpenSofa(player).Child(3));
        player.Click("Tour Back");
        player.Click("Play");
        player.UntilScene("FemaleGirlMakeUp");
    }

    [Fact]
    public void TheShopHintIsShownOnceForThreeSeconds()
    {
        using var player = HubFixture.Open();
        player.Click("Decorate");
        var hint = player.Await("Shop Hint").Child(0);
        Assert.True(hint.IsShown);
        player.Wait(3.1f);
        Assert.False(hint.IsShown);
        player.Click("Back");
        player.Click("Decorate");
        Assert.False(hint.IsShown);
    }

    /// <summary>
    /// Panel children count from zero but the stored keys from one, so Child(1) is the card of
    /// decor-sofa-2.
    /// </summary>
    private static SceneObject OpenSofa(Player player)
    {
        player.Click("DecorSofa");
        player.Wait(0.4f);
        return player.Await("Sofa Panel", 1);
    }
}
