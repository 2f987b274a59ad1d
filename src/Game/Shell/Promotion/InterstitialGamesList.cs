namespace CalmClinic.Game.Shell.Promotion;

/// <summary>The apps promoted on the full screen.</summary>
public sealed record InterstitialGamesList
{
    public IReadOnlyList<InterstitialData?> interstitialDataList { get; init => field = value ?? []; } = [];
}
