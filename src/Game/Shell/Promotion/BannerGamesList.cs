namespace CalmClinic.Game.Shell.Promotion;

/// <summary>The apps promoted on the banner, and the seconds for which each stays.</summary>
public sealed record BannerGamesList
{
    private const int DefaultRefreshTime = 10;

    public int bannerRefreshTime { get; init => field = value > 0 ? value : DefaultRefreshTime; } = DefaultRefreshTime;

    public IReadOnlyList<BannerData?> bannerDataList { get; init => field = value ?? []; } = [];
}
