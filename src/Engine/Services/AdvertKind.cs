namespace CalmClinic.Engine.Services;

public enum AdvertKind
{
    Interstitial,
    Rewarded,
    RewardedInterstitial,
    AppOpen,
    TopBanner,
    BottomBanner,
}
