using CalmClinic.Game.Common;

namespace CalmClinic.Game.Shell.Adverts;

/// <summary>
/// The advertising facade, which lasts the whole game. It asks for consent if it must, starts the back-end and leaves the
/// start-up scene. Only rewarded videos are ever shown.
/// </summary>
public sealed class AdsManager : Component
{
    private const int SceneAfterStartUp = 1;

    private NetworkAdsProvider? _adsProvider;
    private int _userAge;

    public static AdsManager Instance => Live<AdsManager>.Required;

    public StoreAPrivacyPolicyAccount storeAPrivacyPolicyAccount { get; init; }

    public StoreBPrivacyPolicyAccount storeBPrivacyPolicyAccount { get; init; }

    public string customAdPrivacyPolicy { get; init; } = "";

    public bool enableAppOpenAD { get; init; } = true;

    public Account accountName { get; init; } = Account.None;

    public GameBanner gameBanner { get; init; } = GameBanner.AutoInitialize;

    public BannerPlacement bannerPlacement { get; private set; } = BannerPlacement.Bottom;

    public SplashSceneSwitcher splashSceneSwitch { get; init; } = SplashSceneSwitcher.Disable;

    public float splashSceneSwitchTime { get; init; } = 6;

    public UserConsent userConsent { get; init; } = UserConsent.None;

    public Func<SceneObject>? consentDialogue { get; init; }

    public bool isSceneSwitchedForAppOpen { get; private set; }

    private NetworkAdsProvider? Provider => CheckAccount() ? _adsProvider : null;

    /// <summary>Shows nothing and calls nothing back.</summary>
    public void ShowInterstitial(
        Action<string>? onComplete = null, Action<string>? onSkipped = null, Action<string>? onFailed = null, string? placementID = null)
    {
    }

    /// <summary>Shows nothing and calls nothing back.</summary>
    public void ShowBanner(Action<string>? onComplete = null, Action<string>? onSkipped = null, Action<string>? onFailed = null)
    {
    }

    /// <summary>Only the completion is ever called, and only for a video watched to its end.</summary>
    public void ShowRewardAd(
        Action<string>? onComplete, Action<string>? onSkipped = null, Action<string>? onFailed = null, string? placementID = null) =>
        Provider?.ShowRewardedAd(new AdCallbacks(onComplete, onSkipped, onFailed));

    /// <summary>Starts a load when none is ready.</summary>
    public bool CheckInterstitialIsAvailable() => Provider?.CheckInterstitialIsAvailable() == true;

    /// <summary>Starts a load when none is ready.</summary>
    public bool CheckRewardIsAvailable() => Provider?.CheckRewardIsAvailable() == true;

    public void ShowInterstitialIfAvailable()
    {
        if (CheckInterstitialIsAvailable())
        {
            ShowInterstitial();
        }
    }

    public void DestroyBanner()
    {
        if (Provider is { } provider)
        {
            Log.Info("Destroy Banner");
            provider.DestroyBanner();
        }
    }

    public void HideBanner() => Provider?.HideBanner();

    public void ShowHideBanner() => Provider?.ShowHideBanner();

    public void ShowBannerAtTop() => MoveBanner(BannerPlacement.Top);

    public void ShowBannerAtBottom() => MoveBanner(BannerPlacement.Bottom);

    public int GetUserCurrentAge() => _userAge;

    public void OnConsentUser(int consentStatus, int userAge)
    {
        if (consentStatus == 0)
        {
            return;
        }

        // With no account the game still has to get past its first scene.
        _userAge = CheckAccount() ? userAge : _userAge;
        InitializeAds();
    }

    /// <summary>Whether there is an account; the lack of one is logged.</summary>
    internal bool CheckAccount()
    {
        if (accountName == Account.None)
        {
            Log.Error("No Account Selected!");
        }

        return accountName != Account.None;
    }

    protected override void OnCreated()
    {
        if (!this.KeepIfFirst())
        {
            return;
        }

        if (userConsent == UserConsent.ShowConsent && consentDialogue is not null)
        {
            Stage.Spawn(consentDialogue);
        }
        else
        {
            InitializeAds();
        }
    }

    private void InitializeAds()
    {
        if (splashSceneSwitch == SplashSceneSwitcher.Enable)
        {
            After(splashSceneSwitchTime, LoadMainScene);
        }

        _adsProvider = Owner.Attach(new NetworkAdsProvider(this));
        _adsProvider.Initialize();
    }

    private void LoadMainScene()
    {
        if (Stage.SceneCount > 1)
        {
            Stage.Load(SceneAfterStartUp);
        }

        isSceneSwitchedForAppOpen = true;
    }

    private void MoveBanner(BannerPlacement placement)
    {
        DestroyBanner();
        bannerPlacement = placement;
        ShowBanner();
    }
}
