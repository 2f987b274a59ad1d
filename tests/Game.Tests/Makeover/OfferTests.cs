/*
 * Checks the offers that trade a video for new lips or a new nose, and what their outcome does to
 * later steps. Each test plays the offer modules, followed by the fixture's endless "Last" step,
 * so activityCounter tells how many steps have ended. The outcome is kept in the static flags of
 * StaticScript, which the lipstick step reads to choose its picture.
 */
using CalmClinic.Game.Common;
using CalmClinic.Game.Makeover.Offers;
using CalmClinic.Game.Makeover.Selection;
using CalmClinic.Playthroughs.Makeover;
using CalmClinic.Playthroughs.Shell;

namespace CalmClinic.Game.Tests.Makeover;

public sealed class OfferTests
{
    [Fact]
    public void SkippedLipsCannotBeTappedOrGrantedAfterwards()
    {
        using var player = MakeoverFixture.Play(OfferModules.Lips);
        var offer = player.Await<LipsChangingBlackLady>();
        player.Click("Skip");

        // Calls the handler directly, so the press arrives even though the offer has been skipped.
        offer.OnPress();
        player.Until(() => MakeoverFixture.Runner.CurrentActivity?.Name == "Last", "the next step");
        // A reward that comes after the step has moved on must change nothing; a second ending
        // would make the counter 2.
        offer.GiveLipsReward("Reward received");
        player.Wait(3);

        Assert.Null(Stage.Find("Advert Card"));
        Assert.False(StaticScript.LipsChanged);
        Assert.Equal(1, MakeoverFixture.Runner.activityCounter);
    }

    [Fact]
    public void GrantedLipsAskForNoSecondVideoAndShowNoSkipButton()
    {
        using var player = MakeoverFixture.Play(OfferModules.Lips);
        var offer = player.Await<LipsChangingBlackLady>();
        player.Wait(1);
        player.ClickOnce(offer.Owner);
        player.WatchAdvert();

        player.Tap(offer.Owner);

        Assert.Null(Stage.Find("Advert Card"));
        Assert.False(player.WaitFor(() => offer.skipButton.IsShown, 6));
        Assert.Equal(1, MakeoverFixture.Runner.activityCounter);
    }

    [Fact]
    public void WithNoVideoTheNoticeShowsAndTheOfferStaysOpen()
    {
        using var player = MakeoverFixture.Play(OfferModules.Nose);
        // The advert already loaded still opens for the first Get. Closed early it earns nothing,
        // and with no refill the second Get finds none.
        player.Platform.Adverts.Fills = false;
        player.Click("Get");
        player.WatchAdvert(toTheEnd: false);

        player.Click("Get");

        var offer = NoseChanging.Instance!;
        Assert.True(offer.noReward.IsShown);
        player.Wait(3);
        Assert.False(offer.noReward.IsShown);
        Assert.True(offer.IsOpen);
    }

    [Fact]
    public void UpgradesEarnedEarlierPassAtOnce()
    {
        // Set after Play has returned, when the nose step is already running, so the offers must
        // notice the flags while open.
        using var player = MakeoverFixture.Play(OfferModules.Nose, OfferModules.Lips);
        (StaticScript.NoseChanged, StaticScript.LipsChanged) = (true, true);

        player.Wait(1.2f);

        Assert.Equal(2, MakeoverFixture.Runner.activityCounter);
    }

    [Theory]
    [InlineData(false, "lipstick-chapped")]
    [InlineData(true, "lipstick")]
    public void LipstickGoesOnCrackedUnlessTheLipsWereChanged(bool changed, string picture)
    {
        using var player = MakeoverFixture.Play(OfferModules.Lips, SelectionModules.Lipstick);
        StaticScript.LipsChanged = changed;
        // With the lips already changed the offer passes by itself, and there is no Skip to click.
        if (!changed)
        {
            player.Click("Skip");
        }

        player.PlayUntil(() => Stage.Find("Choices") is not null);
        var choice = player.Await("Choices").Child("Choice 0");
        Assert.Equal(picture, choice.Child(0).Image.Sprite!.Name);
        player.PlaySteps(upTo: "Last");

        Assert.Equal(picture, player.Await("Character").Child("Lipstick").Sprite!.Name);
    }
}
