namespace CalmClinic.Game.Shell.Adverts;

/// <summary>An advertising back-end. A "show" answers whether it started an advert.</summary>
public interface IAdsProvider
{
    void Initialize();

    bool ShowBannerAd(AdCallbacks callbacks);

    bool ShowInterstitialAd(AdCallbacks callbacks);

    bool ShowRewardedAd(AdCallbacks callbacks);

    void LoadBannerAD();

    void LoadInterstitialAD();

    void LoadRewardedAD();

    void LoadAppOpenAD();

    bool CheckRewardIsAvailable();

    bool CheckInterstitialIsAvailable();

    bool CheckBannerIsAvailable();

    void HideBanner();

    /// <summary>Shows a banner that was hidden.</summary>
    void ShowHideBanner();

    void DestroyBanner();
}
