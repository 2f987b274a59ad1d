/*
 * Satisfies IAdsProvider without a back-end behind it: each member throws NotImplementedException
 * as soon as it is called, so a caller gets neither an advert nor a refusal it could handle as an
 * ordinary result.
 */
namespace CalmClinic.Game.Shell.Adverts;

/// <summary>The place for a mediation back-end. Nothing creates it, and every operation refuses.</summary>
public sealed class MediationAdsProvider : IAdsProvider
{
    public void Initialize() => throw new NotImplementedException();

    public bool ShowBannerAd(AdCallbacks callbacks) => throw new NotImplementedException();

    public bool ShowInterstitialAd(AdCallbacks callbacks) => throw new NotImplementedException();

    public bool ShowRewardedAd(AdCallbacks callbacks) => throw new NotImplementedException();

    public void LoadBannerAD() => throw new NotImplementedException();

    public void LoadInterstitialAD() => throw new NotImplementedException();

    public void LoadRewardedAD() => throw new NotImplementedException();

    public void LoadAppOpenAD() => throw new NotImplementedException();

    /// <summary>
    /// Throws where a working provider would answer false, so code that reads false as "no advert
    /// yet" never reaches its fallback here. The other two availability checks behave alike.
    /// </summary>
    public bool CheckRewardIsAvailable() => throw new NotImplementedException();

    public bool CheckInterstitialIsAvailable() => throw new NotImplementedException();

    public bool CheckBannerIsAvailable() => throw new NotImplementedException();

    public void HideBanner() => throw new NotImplementedException();

    public void ShowHideBanner() => throw new NotImplementedException();

    public void DestroyBanner() => throw new NotImplementedException();
}
