/*
 * Checks the advert services from start-up and consent to rewards, app-open adverts and video
 * locks. Start builds a two-scene game whose first scene holds an AdsManager and, on request, a
 * locked item with its reward panel. The tests then act through the player or call the manager
 * directly, while the simulated platform decides whether an advert loads or opens. Results are
 * read from the store, the logged errors and a small LipsOffer that counts its rewards.
 */
using CalmClinic.Game.Common.Ui;
using CalmClinic.Game.Shell;
using CalmClinic.Game.Shell.Adverts;
using CalmClinic.Game.Shell.StartUp;
using CalmClinic.Playthroughs.Shell;

namespace CalmClinic.Game.Tests.Shell;

public sealed class AdvertTests
{
    private static AdsManager Ads => AdsManager.Instance;

    /// <summary>
    /// The back end is found on the same scene object as the manager.
    /// </summary>
    private static NetworkAdsProvider BackEnd => Ads.Owner.Get<NetworkAdsProvider>();

    [Theory]
    [InlineData(Account.StoreA, 50)]
    [InlineData(Account.None, 0)]
    public void ConsentHoldsStartUpUntilAnAgeIsConfirmedEvenWithNoAccount(Account account, int age)
    {
        using var player = Start(() => new AdsManager
        {
            accountName = account,
            userConsent = UserConsent.ShowConsent,
            consentDialogue = AdvertLayout.ConsentDialogue,
            splashSceneSwitch = SplashSceneSwitcher.Enable,
            splashSceneSwitchTime = 1,
        });
        player.Tolerate("No Account Selected!");
        // Longer than the one-second switch time, so without the hold the scene would have changed
        // by now.
        player.Wait(2);
        Assert.False(player.CanReach(player.Await("Continue")));

        // Two pixels right of the slider's centre, which sets the age to 50. Continue could not be
        // reached until an age was chosen.
        player.Tap(Spot.Pixel(player.Await<Slider>().Owner.ScreenPosition).Plus(2, 0));
        Assert.Equal("50 Year(s) old", player.Await<ConsentManager>().ageCounter.Text);
        player.Click("Continue");
        // The second before the switch starts at Continue: at 0.8 the first scene is still up, and
        // within a further 0.3 the next one opens.
        player.Wait(0.8f);
        Assert.Equal(0, Stage.Index);

        player.UntilScene("Next", seconds: 0.3f);
        // With no account the confirmed age is not kept, so 0 comes back although the dialogue
        // said 50.
        Assert.Equal(age, Ads.GetUserCurrentAge());
        Assert.Equal(account == Account.None ? 1 : 0, player.Platform.Errors.Count);
    }

    [Fact]
    public void ASecondStartUpKeepsTheFirstServices()
    {
        using var player = Start();
        var first = Ads;
        // Builds the first scene again, and with it a second AdsManager, which must give way to
        // the one already there.
        Stage.Reload();
        player.Wait(0.1f);

        Assert.Same(first, Assert.Single(Stage.All<AdsManager>()));
        // The surviving manager must still be able to show an advert, and a null callback must be
        // accepted.
        Ads.ShowRewardAd(null);
        player.WatchAdvert();
    }

    /// <summary>
    /// The row counts only for StoreB. StoreA and StoreC are also given AddManually and a custom
    /// page, yet "custom" must not reach the service for them.
    /// </summary>
    [Theory]
    [InlineData(Account.StoreA, StoreBPrivacyPolicyAccount.AddManually, "https://www.example.com/quimbrel/privacy")]
    [InlineData(Account.StoreB, StoreBPrivacyPolicyAccount.Account1, WebAddresses.PrivacyPolicy)]
    [InlineData(Account.StoreB, StoreBPrivacyPolicyAccount.Account2, "")]
    [InlineData(Account.StoreB, StoreBPrivacyPolicyAccount.AddManually, "custom")]
    [InlineData(Account.StoreC, StoreBPrivacyPolicyAccount.AddManually, "")]
    public void TheServiceIsGivenTheAccountsPrivacyPage(Account account, StoreBPrivacyPolicyAccount row, string page)
    {
        using var player = Start(() =>
            new AdsManager { accountName = account, storeBPrivacyPolicyAccount = row, customAdPrivacyPolicy = "custom" });
        Assert.Equal(page, player.Platform.Adverts.Privacy?.PolicyAddress);
    }

    [Theory]
    [InlineData("watched", 1)]
    [InlineData("closed early", 0)]
    [InlineData("fails to open", 0)]
    public void OnlyAWatchedVideoPaysAndEveryEndingFreesTheUnit(string ending, int payments)
    {
        using var player = Start();
        var told = new List<string>();
        player.Platform.Adverts.Opens = ending != "fails to open";

        // The three callbacks write to one list, so a message from any of them would show up in
        // the final comparison.
        Ads.ShowRewardAd(told.Add, told.Add, told.Add);
        // Ends running tweens, so the unit cannot depend on one of them to be freed.
        Tweens.KillAll();
        if (player.Platform.Adverts.Opens)
        {
            player.WatchAdvert(toTheEnd: ending == "watched");
        }

        player.Wait(1.5f);
        // The unit stays taken for a while after the advert ends: still at 1.5 seconds, free by
        // 4.5.
        Assert.True(BackEnd._adUnitShowing);
        player.Wait(3);
        Assert.False(BackEnd._adUnitShowing);
        Assert.Equal(Enumerable.Repeat("Reward received", payments), told);
        Assert.True(Ads.CheckRewardIsAvailable());
    }

    [Fact]
    public void AskingForAnInterstitialLoadsOneButShowingItDoesNothing()
    {
        using var player = Start();
        // The question itself starts the loading, so the answer is no now and yes one step later.
        Assert.False(Ads.CheckInterstitialIsAvailable());
        player.Tick();
        Assert.True(Ads.CheckInterstitialIsAvailable());

        Ads.ShowInterstitial(_ => Assert.Fail("called back"));
        Assert.False(player.WaitFor(() => Stage.Find("Advert Card") is not null, 4));
    }

    [Fact]
    public void AnAppOpenAdvertWaitsForAFocusReturnThatFollowsNoOtherAdvert()
    {
        using var player = Start(() => new AdsManager { accountName = Account.StoreA, splashSceneSwitch = SplashSceneSwitcher.Enable });
        player.UntilScene("Next");
        // Loses focus and reports whether an advert card appears within 0.3 seconds of the return.
        bool ShowsOnReturn()
        {
            player.LoseFocus();
            return player.WaitFor(() => Stage.Find("Advert Card") is not null, 0.3f);
        }

        Assert.False(ShowsOnReturn());
        Assert.True(ShowsOnReturn());
        player.WatchAdvert();
        // This return comes right after an advert was watched and must show none; two seconds
        // later the next one may.
        Assert.False(ShowsOnReturn());
        player.Wait(2);
        Assert.True(ShowsOnReturn());
    }

    [Fact]
    public void WithNoAccountRequestsAreLoggedAndFocusLoadsNothing()
    {
        using var player = Start(() => new AdsManager());
        player.Tolerate("No Account Selected!");
        player.LoseFocus();
        player.Wait(0.1f);

        Assert.False(player.Platform.Adverts.Unit(AdvertKind.AppOpen).IsLoaded);
        Assert.False(Ads.CheckRewardIsAvailable());
        // Exactly one error is expected, however many requests were made without an account.
        Assert.Equal(["No Account Selected!"], player.Platform.Errors);
    }

    [Fact]
    public void ALockWithoutAVideoWorksWhenNextShownAndStaysOpenForGood()
    {
        using var player = Start(lay: AddLockedItem);
        var (panel, padlock) = (Stage.Root.Child("EyePanel"), Stage.Root.Child("Lock"));
        Assert.False(padlock.Button.Interactable);

        // The lock was shown before a video was ready and stayed disabled. Showing the panel again
        // makes it check once more.
        panel.Hide();
        panel.Show();
        player.Click(padlock);
        player.Click("Watch");
        player.WatchAdvert();
        Assert.Equal((1, false, null), (Store.GetInt("EyePanelGridItem3Lock"), padlock.Active, Stage.Find("Reward Offer")));

        // The scene is built anew after the restart, and the stored 1 must keep the lock from
        // coming back.
        player.RestartGame();
        Assert.Null(Stage.Find("Lock"));
    }

    /// <summary>
    /// A pressed lock goes before an open lips offer, so the first case pays 1 and 0. With neither,
    /// the video pays nobody.
    /// </summary>
    [Theory]
    [InlineData(true, true, 1, 0)]
    [InlineData(false, true, 0, 1)]
    [InlineData(false, false, 0, 0)]
    public void OnePressOfWatchPaysThePressedLockOrElseTheOpenLipsOffer(bool lockPressed, bool offerOpen, int unlocks, int lips)
    {
        using var player = Start(lay: AddLockedItem);
        var offer = new LipsOffer { lipsReward = offerOpen };
        Live<ILipsOffer>.Current = offer;
        var panel = Stage.Root.Child("Reward Offer");
        panel.Show();
        if (lockPressed)
        {
            RewardPanelController.Instance.OnRewardButtonPressed(Stage.Root.Child("Lock"));
        }

        player.Click("Watch");
        // One second longer than the advert, so it has run to its end and paid before the results
        // are read.
        player.Wait(AdvertCard.Seconds + 1);
        Assert.Equal((unlocks, lips), (Store.GetInt("EyePanelGridItem3Lock"), offer.Given));
    }

    [Fact]
    public void APaidLockIsForgottenSoTheNextWatchPaysTheLipsOffer()
    {
        using var player = Start(lay: AddLockedItem);
        var offer = new LipsOffer { lipsReward = true };
        Live<ILipsOffer>.Current = offer;
        var panel = Stage.Root.Child("Reward Offer");
        // The first round pays the lock. If the panel still remembered it in the second, the lips
        // offer would be left at 0.
        foreach (var lockPressed in new[] { true, false })
        {
            panel.Show();
            if (lockPressed)
            {
                RewardPanelController.Instance.OnRewardButtonPressed(Stage.Root.Child("Lock"));
            }

            player.Click("Watch");
            player.Wait(AdvertCard.Seconds + 1);
        }

        Assert.Equal((1, 1), (Store.GetInt("EyePanelGridItem3Lock"), offer.Given));
    }

    private static Player Start(Func<AdsManager>? adverts = null, Action<SceneObject>? lay = null)
    {
        var player = new Player(new SceneCatalog(
            new SceneEntry(0, "First", scene =>
            {
                // The factory runs at each build of the scene, so a reload creates a fresh manager
                // instead of sharing one.
                scene.AddServices(adverts?.Invoke() ?? new AdsManager { accountName = Account.StoreA });
                lay?.Invoke(scene);
            }),
            new SceneEntry(1, "Next", _ => { })));
        player.Wait(0.1f);
        return player;
    }

    private static void AddLockedItem(SceneObject scene)
    {
        var canvas = scene.AddCanvas();
        // The names matter: the path EyePanel, Grid, Item3, Lock run together gives the key
        // EyePanelGridItem3Lock that the tests read.
        var padlock = canvas.Add("EyePanel").Add("Grid").AddCardButton(null).Named("Item3").AddVideoLock();
        var offer = RewardOffer.Add(canvas, "Unlock", "Watch a video");
        var panel = offer.Root.Attach(new RewardPanelController { rewardButton = offer.Watch });
        offer.Watch.OnClick(panel.OnRewardADButtonPressed);
        // One click both opens the offer and tells the panel which lock was pressed, so that Watch
        // knows what to pay.
        padlock.Tagged(RewardPanelController.LockTag).With(new ItemLockStatus_personal())
            .OnClick(offer.Root.Show, () => panel.OnRewardButtonPressed(padlock));
    }

    private sealed class LipsOffer : ILipsOffer
    {
        public bool lipsReward { get; init; }

        public int Given { get; private set; }

        /// <summary>
        /// Counts every call whatever its status, so a reward given twice would be seen.
        /// </summary>
        public void GiveLipsReward(string status) => Given++;
    }
}
