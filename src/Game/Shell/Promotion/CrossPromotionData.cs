namespace CalmClinic.Game.Shell.Promotion;

/// <summary>The downloaded document of promoted apps. Whatever is missing or null in it takes its default.</summary>
public sealed record CrossPromotionData
{
    public InterstitialGamesList interstitialGamesList { get; init => field = value ?? new(); } = new();

    public BannerGamesList bannerGamesList { get; init => field = value ?? new(); } = new();
}
