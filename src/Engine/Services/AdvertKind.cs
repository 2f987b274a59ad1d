namespace CalmClinic.Engine.Services;

/// <summary>The forms in which an advert is shown.</summary>
public enum AdvertKind
{
    Interstitial,
    Rewarded,
    RewardedInterstitial,
    AppOpen,
    TopBanner,
    BottomBanner,
}
