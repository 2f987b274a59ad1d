/*
 * Adapts the cross-promotion manager to the interface that the game's advertising uses, by passing
 * each request to show or hide on to it. The load methods are empty because the manager fills its
 * own lists, through LoadCrossPromotionData.
 */
using CalmClinic.Game.Shell.Adverts;

namespace CalmClinic.Game.Shell.Promotion;

/// <summary>The cross-promotion as an advertising back-end. It has no videos, and nothing to load.</summary>
public sealed class CrossPromotionAdsProvider : IAdsProvider
{
    private bool _isInitialized;

    /// <summary>
    /// Looked up at each use, so a call reaches the manager registered now and not one kept from an
    /// earlier scene.
    /// </summary>
    private static CrossPromotionManager Manager => CrossPromotionManager.Instance;

    public void Initialize() => Manager.Initialize(() =>
    {
        _isInitialized = true;
        Log.Info("CrossPromotion Initialized...");
    });

    public bool IsAdProviderInitialized() => _isInitialized;

    public bool ShowBannerAd(AdCallbacks callbacks)
    {
        Log.Info("Banner");
        Manager.ShowCrossPromotionBannerAD();
        return Manager.IsCrossPromotionBannerIsLoaded();
    }

    /// <summary>
    /// Readiness is checked first because the manager's own method returns nothing and, when
    /// unready, drops the callbacks uncalled. False tells the caller that they were not taken.
    /// </summary>
    public bool ShowInterstitial(AdCallbacks callbacks)
    {
        var ready = CheckInterstitialIsAvailable();
        if (ready)
        {
            Manager.ShowCrossPromotionInterstitialAD(callbacks);
        }

        return ready;
    }

    public bool ShowInterstitialAd(AdCallbacks callbacks) => throw new NotImplementedException();

    public bool ShowRewardedAd(AdCallbacks callbacks) => false;

    public void LoadBannerAD()
    {
    }

    public void LoadInterstitialAD()
    {
    }

    public void LoadRewardedAD()
    {
    }

    public void LoadAppOpenAD()
    {
    }

    public bool CheckRewardIsAvailable() => false;

    public bool CheckInterstitialIsAvailable() => Manager.IsCrossPromotionInterstitialIsLoaded();

    public bool CheckBannerIsAvailable() => false;

    public void HideBanner() => Manager.HideCrossPromotionBanner();

    public void ShowHideBanner() => throw new NotImplementedException();

    public void DestroyBanner() => HideBanner();
}
