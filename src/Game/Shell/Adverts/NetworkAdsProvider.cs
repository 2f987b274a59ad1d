namespace CalmClinic.Game.Shell.Adverts;

/// <summary>The back-end over the platform's advertising service: it keeps adverts loaded, and pays out when they are earned.</summary>
public sealed class NetworkAdsProvider(AdsManager facade) : Component, IAdsProvider
{
    // Coming back from one full-screen advert must not count as opening the app.
    private const float QuietSecondsAfterAdvert = 2;

    private AdCallbacks interstitialCallbacks;
    private AdCallbacks rewardedCallbacks;
    private AdvertUnit? bannerAdView;
    private AdvertUnit? appOpenAd;
    private DelayedCall? pendingClose;
    private bool isAppOpenAdLoaded;
    private bool checkFirstTimeOpen;
    private string privacyPolicyLink = "";

    /// <summary>A full-screen advert is showing, or has only just closed.</summary>
    public bool AdUnitShowing { get; private set; }

    private static AdvertUnit Interstitial => Platform.Adverts.Unit(AdvertKind.Interstitial);

    private static AdvertUnit Rewarded => Platform.Adverts.Unit(AdvertKind.Rewarded);

    private static AdvertUnit RewardedInterstitial => Platform.Adverts.Unit(AdvertKind.RewardedInterstitial);

    private bool HasAccount => facade.AccountName != Account.None;

    public void Initialize()
    {
        if (HasAccount)
        {
            Platform.Adverts.RetriesRewardedLoads = true;
            SetADsAccountData();
            Platform.Adverts.SetUp(new AdvertPrivacy(AsksUser: true, privacyPolicyLink, TermsAddress: ""), OnSetUpFinished);
        }
    }

    public void SetADsAccountData() => privacyPolicyLink = facade switch
    {
        { AccountName: Account.StoreA, StoreAPrivacyPolicyAccount: StoreAPrivacyPolicyAccount.AddManually }
            or { AccountName: Account.StoreB, StoreBPrivacyPolicyAccount: StoreBPrivacyPolicyAccount.AddManually }
            => facade.CustomAdPrivacyPolicy,
        { AccountName: Account.StoreA } => WebAddresses.PrivacyPolicyOf(facade.StoreAPrivacyPolicyAccount.ToString()),
        { AccountName: Account.StoreB, StoreBPrivacyPolicyAccount: StoreBPrivacyPolicyAccount.Account1 } => WebAddresses.PrivacyPolicy,
        _ => "",
    };

    /// <summary>A banner never completes, so its callbacks are not kept.</summary>
    public bool ShowBannerAd(AdCallbacks callbacks)
    {
        bannerAdView?.Show();
        return bannerAdView is not null;
    }

    public bool ShowInterstitialAd(AdCallbacks callbacks)
    {
        if (!Interstitial.IsLoaded)
        {
            Log.Info("No interstitial is cached.");
            return false;
        }

        interstitialCallbacks = callbacks;
        Show(Interstitial);
        return true;
    }

    public bool ShowRewardedAd(AdCallbacks callbacks)
    {
        var unit = RewardedInterstitial.IsLoaded ? RewardedInterstitial : Rewarded;
        if (!unit.IsLoaded)
        {
            return false;
        }

        rewardedCallbacks = callbacks;
        Show(unit);
        return true;
    }

    public void LoadBannerAD()
    {
        DropBanner();
        bannerAdView = Platform.Adverts.CreateBanner(atTop: facade.BannerPlacement == BannerPlacement.Top);
        bannerAdView.Happened += OnBannerEvent;
        bannerAdView.Load();
    }

    public void LoadInterstitialAD() => Interstitial.Load();

    public void LoadRewardedAD() => Rewarded.Load();

    public void LoadRewardedInterstitialAD() => RewardedInterstitial.Load();

    public void LoadAppOpenAD()
    {
        Log.Info("My Log: Loading App Open Ad...");
        if (appOpenAd is null)
        {
            appOpenAd = Platform.Adverts.Unit(AdvertKind.AppOpen);
            appOpenAd.Happened += OnAppOpenEvent;
        }

        appOpenAd.Load();
    }

    public bool CheckRewardIsAvailable() => RewardedInterstitial.IsLoaded || IsReadyElseLoad(Rewarded);

    public bool CheckInterstitialIsAvailable()
    {
        Log.Info(Interstitial.IsLoaded ? "An interstitial is ready." : "No interstitial is ready.");
        return IsReadyElseLoad(Interstitial);
    }

    public bool CheckBannerIsAvailable() => bannerAdView is not null;

    public void HideBanner()
    {
        if (facade.CheckAccount())
        {
            Log.Info("Hiding...");
            bannerAdView?.Hide();
        }
    }

    public void ShowHideBanner() => bannerAdView?.Show();

    public void DestroyBanner()
    {
        if (facade.CheckAccount() && bannerAdView is not null)
        {
            DropBanner();
            Log.Info("Banner AD Destroyed successfully!");
        }
    }

    public void OnAdUnitClose() => AdUnitShowing = false;

    protected override void OnFirstFrame()
    {
        if (HasAccount)
        {
            Platform.FocusChanged += OnApplicationFocus;
            Interstitial.Happened += OnInterstitialEvent;
            Rewarded.Happened += (happening, reason) => OnRewardEvent(Rewarded, happening, reason, AdvertEvent.OpenFailed);
            RewardedInterstitial.Happened += (happening, reason) =>
                OnRewardEvent(RewardedInterstitial, happening, reason, AdvertEvent.LoadFailed);
        }
    }

    protected override void OnDisabled()
    {
        Platform.FocusChanged -= OnApplicationFocus;
        Interstitial.Happened -= OnInterstitialEvent;
    }

    private static bool IsReadyElseLoad(AdvertUnit unit)
    {
        var ready = unit.IsLoaded;
        if (!ready)
        {
            unit.Load();
        }

        return ready;
    }

    private static void OnBannerEvent(AdvertEvent happening, string reason) =>
        Log.Info(happening == AdvertEvent.Loaded ? "Banner Ad Loaded" : $"Banner: {happening} {reason}");

    private void OnSetUpFinished(string? error)
    {
        if (error is not null)
        {
            Log.Warning($"The advertising service could not be set up: {error}");
            return;
        }

        Log.Info("The advertising service is set up.");
        LoadRewardedAD();
    }

    private void OnInterstitialEvent(AdvertEvent happening, string reason)
    {
        Follow(Interstitial, happening, reason, reloadAfter: AdvertEvent.OpenFailed);
        if (happening == AdvertEvent.Closed)
        {
            AdCallbacks.CompleteOnce(ref interstitialCallbacks, "Interstitial Shown");
        }
    }

    private void OnRewardEvent(AdvertUnit unit, AdvertEvent happening, string reason, AdvertEvent reloadAfter)
    {
        Follow(unit, happening, reason, reloadAfter);
        if (happening == AdvertEvent.Earned)
        {
            AdCallbacks.CompleteOnce(ref rewardedCallbacks, "Reward received");
        }
    }

    private void OnAppOpenEvent(AdvertEvent happening, string reason)
    {
        Follow(appOpenAd!, happening, reason, reloadAfter: null);
        if (happening != AdvertEvent.Loaded)
        {
            return;
        }

        isAppOpenAdLoaded = true;
        if (!checkFirstTimeOpen && !facade.IsSceneSwitchedForAppOpen)
        {
            checkFirstTimeOpen = true;
            Log.Info("My Log: Show App Open Ad on Start...");
            Show(appOpenAd!);
        }
    }

    private void OnApplicationFocus(bool gained)
    {
        if (!gained || !facade.EnableAppOpenAD || checkFirstTimeOpen || AdUnitShowing)
        {
            return;
        }

        if (!isAppOpenAdLoaded || appOpenAd is null)
        {
            LoadAppOpenAD();
            return;
        }

        Log.Info($"My Log: Show App Open Ad with application focus : {gained}");
        isAppOpenAdLoaded = false;
        Show(appOpenAd);
    }

    /// <summary>What every full-screen unit shares: the log, the quiet time however it ended, and loading the next advert.</summary>
    private void Follow(AdvertUnit unit, AdvertEvent happening, string reason, AdvertEvent? reloadAfter)
    {
        Log.Info($"{unit.Kind} advert: {happening} {reason}");
        if (happening is AdvertEvent.Earned or AdvertEvent.Closed or AdvertEvent.OpenFailed)
        {
            pendingClose?.Cancel();
            pendingClose = After(QuietSecondsAfterAdvert, OnAdUnitClose);
        }

        if (happening == AdvertEvent.Closed && unit == appOpenAd)
        {
            LoadAppOpenAD();
        }
        else if (happening == AdvertEvent.Closed || happening == reloadAfter)
        {
            unit.Load();
        }
    }

    private void Show(AdvertUnit unit)
    {
        pendingClose?.Cancel();
        AdUnitShowing = true;
        unit.Show();
    }

    private void DropBanner()
    {
        bannerAdView?.Happened -= OnBannerEvent;
        bannerAdView?.Hide();
        bannerAdView = null;
    }
}
