using CalmClinic.Game.Common;
using CalmClinic.Game.Common.Ui;

namespace CalmClinic.Game.Shell.Overlays;

/// <summary>The breather that scenes open before an advert break. It lasts the whole game, and its caller hides the panel.</summary>
public sealed class InterstitialAdLoading : Component
{
    public static InterstitialAdLoading instance => Live<InterstitialAdLoading>.Required;

    public required SceneObject loadingPanel { get; init; }

    public required Label loading321Text { get; init; }

    /// <summary>No advert ever calls back, so the panel completes on a timer of its own, which no killing of tweens stops.</summary>
    public void OpenLoadingPanel(Action onComplete) => Run(CountDown(onComplete));

    protected override void OnCreated() => this.KeepIfFirst();

    private IEnumerable<Wait> CountDown(Action onComplete)
    {
        loadingPanel.Show();
        for (var left = BreakOverlay.Seconds; left > 0; left--)
        {
            loading321Text.Text = left.ToString();
            yield return Wait.RealSeconds(1);
        }

        onComplete();
    }
}
