using CalmClinic.Game.Shell.Adverts;

namespace CalmClinic.Game.Shell.Overlays;

/// <summary>The hub's loading overlay. It fills once as the hub opens, and once more for the one caller that leaves the hub.</summary>
public sealed class LoadingCanvas : Component
{
    public const float Seconds = 5;

    private const float AdvertAtFill = 0.5f;

    private bool oneTimeAdShow;
    private bool leaving;

    public static LoadingCanvas Instance => Live<LoadingCanvas>.Required;

    public required SceneObject LoadingPanel { get; init; }

    public required Image FillBar { get; init; }

    public required SceneObject PlayButton { get; init; }

    /// <summary>Fills the bar from where it is, then runs the completion, which changes the scene. Later callers are ignored.</summary>
    public void StartLoading(Action onCompleteTween)
    {
        if (!leaving)
        {
            leaving = true;
            Fill(onCompleteTween);
        }
    }

    protected override void OnCreated() => Live<LoadingCanvas>.Current = this;

    protected override void OnEnabled() => FillBar.Fill = 0;

    protected override void OnFirstFrame() => Fill(Uncover);

    private void Fill(Action onComplete)
    {
        oneTimeAdShow = true;
        LoadingPanel.Show();
        this.TweenValue(FillBar.Fill, 1, Seconds, ShowProgress, Ease.Linear).Spared().Then(onComplete);
    }

    private void ShowProgress(float loadValue)
    {
        FillBar.Fill = loadValue;
        if (PerGame<Openings>.Value.Completed > 0 && loadValue >= AdvertAtFill && oneTimeAdShow)
        {
            oneTimeAdShow = false;
            Live<AdsManager>.Current?.ShowInterstitialIfAvailable();
        }
    }

    private void Uncover()
    {
        PlayButton.ScaleTo(1.1f, 0.6f, Ease.Linear).Yoyo();
        PerGame<Openings>.Value.Completed++;
        if (!leaving)
        {
            LoadingPanel.Hide();
            FillBar.Fill = 0;
            oneTimeAdShow = false;
        }
    }

    private sealed class Openings
    {
        public int Completed { get; set; }
    }
}
