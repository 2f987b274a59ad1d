using CalmClinic.Game.Shell.Adverts;

namespace CalmClinic.Game.Shell.Overlays;

/// <summary>The hub's loading overlay. It fills once as the hub opens, and once more for the one caller that leaves the hub.</summary>
public sealed class LoadingCanvas : Component
{
    public const float Seconds = 5;

    private const float AdvertAtFill = 0.5f;

    /// <summary>The overlay's progress, 0 to 1, which the bar shows.</summary>
    private float _loadValue;
    private bool _oneTimeAdShow;
    private bool leaving;

    public static LoadingCanvas Instance => Live<LoadingCanvas>.Required;

    public required SceneObject loadingPanel { get; init; }

    public required Image fillBar { get; init; }

    public required SceneObject playButton { get; init; }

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

    protected override void OnEnabled() => fillBar.Fill = 0;

    protected override void OnFirstFrame() => Fill(Uncover);

    private void Fill(Action onComplete)
    {
        _oneTimeAdShow = true;
        loadingPanel.Show();
        _loadValue = fillBar.Fill;
        this.TweenValue(_loadValue, 1, Seconds, ShowProgress, Ease.Linear).Spared().Then(onComplete);
    }

    private void ShowProgress(float loadValue)
    {
        _loadValue = loadValue;
        fillBar.Fill = _loadValue;
        if (PerGame<Openings>.Value.Completed > 0 && _loadValue >= AdvertAtFill && _oneTimeAdShow)
        {
            _oneTimeAdShow = false;
            Live<AdsManager>.Current?.ShowInterstitialIfAvailable();
        }
    }

    private void Uncover()
    {
        playButton.ScaleTo(1.1f, 0.6f, Ease.Linear).Yoyo();
        PerGame<Openings>.Value.Completed++;
        if (!leaving)
        {
            loadingPanel.Hide();
            fillBar.Fill = 0;
            _oneTimeAdShow = false;
        }
    }

    private sealed class Openings
    {
        public int Completed { get; set; }
    }
}
