namespace CalmClinic.Game.Shell.Promotion;

/// <summary>The apps promoted on the full screen.</summary>
public sealed record InterstitialGamesList
{
    public IReadOnlyList<InterstitialData?> InterstitialDataList { get; init => field = value ?? []; } = [];
}
