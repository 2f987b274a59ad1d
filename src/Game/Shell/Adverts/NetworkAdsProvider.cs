/*
 * Drives the platform's advert units for the facade, whose settings decide the account, the
 * banner's edge and the app-open behaviour. Initialize sets the service up and then loads a
 * rewarded advert, while the first frame attaches the event handlers; both do nothing without an
 * account. A show keeps the caller's callbacks, marks an advert as showing and starts the unit;
 * the unit's events later complete those callbacks, start the quiet time and load the next advert.
 * The app-open advert has its own path, started by a finished load or by the app regaining focus.
 */
namespace CalmClinic.Game.Shell.Adverts;

/// <summary>The back-end over the platform's advertising service: it keeps adverts loaded, and pays out when they are earned.</summary>
public sealed class NetworkAdsProvider(AdsManager facade) : Component, IAdsProvider
{
    // Coming back from one full-screen advert must not count as opening the app.
    private const float QuietSecondsAfterAdvert = 2;

    // The game has no user agreement of its own, so the service is handed an empty address.
    private const string _termOfServiceLink = "";

    /// <summary>
    /// One slot for each kind of show: a later show that starts replaces the callbacks kept here.
    /// </summary>
    private AdCallbacks interstitialCallbacks;
    private AdCallbacks rewardedCallbacks;
    private AdvertUnit? _bannerAdView;
    private AdvertUnit? _appOpenAd;
    private DelayedCall? pendingClose;
    private bool _isAppOpenAdLoaded;
    /// <summary>
    /// Set when an app-open advert is shown straight after loading, and not reset in this class;
    /// from then on the focus path returns early.
    /// </summary>
    private bool _checkFirstTimeOpen;
    private string _privacyPolicyLink = "";

    /// <summary>A full-screen advert is showing, or has only just closed.</summary>
    public bool _adUnitShowing { get; private set; }

    /// <summary>
    /// Looked up by kind at each use. The class relies on getting the same unit each time, since
    /// handlers are attached through one lookup and adverts shown through another.
    /// </summary>
    private static AdvertUnit Interstitial => Platform.Adverts.Unit(AdvertKind.Interstitial);

    private static AdvertUnit Rewarded => Platform.Adverts.Unit(AdvertKind.Rewarded);

    private static AdvertUnit _rewardedInterstitial => Platform.Adverts.Unit(AdvertKind.RewardedInterstitial);

    private bool HasAccount => facade.accountName != Account.None;

    public void Initialize()
    {
        if (HasAccount)
        {
            Platform.Adverts.RetriesRewardedLoads = true;
            SetADsAccountData();
            var privacy = new AdvertPrivacy(AsksUser: true, _privacyPolicyLink, TermsAddress: _termOfServiceLink);
            Platform.Adverts.SetUp(privacy, OnSetUpFinished);
        }
    }

    /// <summary>
    /// The arm for AddManually must stay ahead of the general StoreA arm, which would otherwise
    /// look up a page under the name "AddManually". For StoreB, only Account1 and AddManually have
    /// arms of their own; Account2 and Account3 reach the last one.
    /// </summary>
    public void SetADsAccountData() => _privacyPolicyLink = facade switch
    {
        { accountName: Account.StoreA, storeAPrivacyPolicyAccount: StoreAPrivacyPolicyAccount.AddManually }
            or { accountName: Account.StoreB, storeBPrivacyPolicyAccount: StoreBPrivacyPolicyAccount.AddManually }
            => facade.customAdPrivacyPolicy,
        { accountName: Account.StoreA } => WebAddresses.PrivacyPolicyOf(facade.storeAPrivacyPolicyAccount.ToString()),
        { accountName: Account.StoreB, storeBPrivacyPolicyAccount: StoreBPrivacyPolicyAccount.Account1 } => WebAddresses.PrivacyPolicy,
        _ => "",
    };

    /// <summary>A banner never completes, so its callbacks are not kept.</summary>
    public bool ShowBannerAd(AdCallbacks callbacks)
    {
        _bannerAdView?.Show();
        // True means that a banner object exists, not that its advert has finished loading.
        return _bannerAdView is not null;
    }

    public bool ShowInterstitialAd(AdCallbacks callbacks)
    {
        if (!Interstitial.IsLoaded)
        {
            Log.Info("No interstitial is cached.");
            return false;
        }

        // Kept only after the loaded check, so a refused show leaves earlier callbacks alone, and
        // before Show, so they are in place for whatever event follows.
        interstitialCallbacks = callbacks;
        Show(Interstitial);
        return true;
    }

    public bool ShowRewardedAd(AdCallbacks callbacks)
    {
        // A loaded rewarded interstitial is used first, in the same order as
        // CheckRewardIsAvailable.
        var unit = _rewardedInterstitial.IsLoaded ? _rewardedInterstitial : Rewarded;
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
        // Lets go of the previous banner first, so repeated loads don't leave two on screen.
        DropBanner();
        _bannerAdView = Platform.Adverts.CreateBanner(atTop: facade.bannerPlacement == BannerPlacement.Top);
        _bannerAdView.Happened += OnBannerEvent;
        _bannerAdView.Load();
    }

    public void LoadInterstitialAD() => Interstitial.Load();

    public void LoadRewardedAD() => Rewarded.Load();

    public void LoadRewardedInterstitialAD() => _rewardedInterstitial.Load();

    public void LoadAppOpenAD()
    {
        Log.Info("My Log: Loading App Open Ad...");
        // The handler is attached only on the first call. This method runs again after each close,
        // and a second subscription would handle each event twice.
        if (_appOpenAd is null)
        {
            _appOpenAd = Platform.Adverts.Unit(AdvertKind.AppOpen);
            _appOpenAd.Happened += OnAppOpenEvent;
        }

        _appOpenAd.Load();
    }

    /// <summary>
    /// Asking has a side effect: if neither unit is ready, a rewarded load starts, so false now can
    /// become true on a later call.
    /// </summary>
    public bool CheckRewardIsAvailable() => _rewardedInterstitial.IsLoaded || IsReadyElseLoad(Rewarded);

    public bool CheckInterstitialIsAvailable()
    {
        Log.Info(Interstitial.IsLoaded ? "An interstitial is ready." : "No interstitial is ready.");
        return IsReadyElseLoad(Interstitial);
    }

    public bool CheckBannerIsAvailable() => _bannerAdView is not null;

    public void HideBanner()
    {
        if (facade.CheckAccount())
        {
            Log.Info("Hiding...");
            _bannerAdView?.Hide();
        }
    }

    public void ShowHideBanner() => _bannerAdView?.Show();

    public void DestroyBanner()
    {
        if (facade.CheckAccount() && _bannerAdView is not null)
        {
            DropBanner();
            Log.Info("Banner AD Destroyed successfully!");
        }
    }

    public void OnAdUnitClose() => _adUnitShowing = false;

    protected override void OnFirstFrame()
    {
        if (HasAccount)
        {
            Platform.FocusChanged += OnApplicationFocus;
            Interstitial.Happened += OnInterstitialEvent;
            // The two rewarded units share a handler but differ in which failure asks for another
            // load: a failed opening here, a failed load for the rewarded interstitial.
            Rewarded.Happened += (happening, reason) => OnRewardEvent(Rewarded, happening, reason, AdvertEvent.OpenFailed);
            _rewardedInterstitial.Happened += (happening, reason) =>
                OnRewardEvent(_rewardedInterstitial, happening, reason, AdvertEvent.LoadFailed);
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
        // Payment hangs on Earned, not Closed, so a video closed before it is earned pays nothing.
        if (happening == AdvertEvent.Earned)
        {
            AdCallbacks.CompleteOnce(ref rewardedCallbacks, "Reward received");
        }
    }

    private void OnAppOpenEvent(AdvertEvent happening, string reason)
    {
        // A null reloadAfter matches no event, so only Closed brings a reload.
        Follow(_appOpenAd!, happening, reason, reloadAfter: null);
        if (happening != AdvertEvent.Loaded)
        {
            return;
        }

        _isAppOpenAdLoaded = true;
        if (!_checkFirstTimeOpen && !facade.isSceneSwitchedForAppOpen)
        {
            _checkFirstTimeOpen = true;
            Log.Info("My Log: Show App Open Ad on Start...");
            Show(_appOpenAd!);
        }
    }

    private void OnApplicationFocus(bool gained)
    {
        if (!gained || !facade.enableAppOpenAD || _checkFirstTimeOpen || _adUnitShowing)
        {
            return;
        }

        // With nothing loaded, this focus only asks for an advert; it is shown by OnAppOpenEvent
        // once loaded, or else at a later focus.
        if (!_isAppOpenAdLoaded || _appOpenAd is null)
        {
            LoadAppOpenAD();
            return;
        }

        Log.Info($"My Log: Show App Open Ad with application focus : {gained}");
        // Cleared before showing, so the next focus waits for a fresh Loaded event.
        _isAppOpenAdLoaded = false;
        Show(_appOpenAd);
    }

    /// <summary>What every full-screen unit shares: the log, the quiet time however it ended, and loading the next advert.</summary>
    private void Follow(AdvertUnit unit, AdvertEvent happening, string reason, AdvertEvent? reloadAfter)
    {
        Log.Info($"{unit.Kind} advert: {happening} {reason}");
        if (happening is AdvertEvent.Earned or AdvertEvent.Closed or AdvertEvent.OpenFailed)
        {
            // Restarts the quiet time from the latest event: Earned at 10 s and Closed at 11 s
            // clear the flag at 13 s, not 12 s.
            pendingClose?.Cancel();
            pendingClose = After(QuietSecondsAfterAdvert, OnAdUnitClose);
        }

        if (happening == AdvertEvent.Closed && unit == _appOpenAd)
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
        // A timer left by the previous advert would otherwise clear the flag while this one is
        // showing.
        pendingClose?.Cancel();
        _adUnitShowing = true;
        unit.Show();
    }

    private void DropBanner()
    {
        _bannerAdView?.Happened -= OnBannerEvent;
        _bannerAdView?.Hide();
        _bannerAdView = null;
    }
}
