using CalmClinic.Game.Common.Levels;
using CalmClinic.Game.Common.Ui;
using CalmClinic.Game.Shell.Adverts;

namespace CalmClinic.Game.FootGhost.Foot;

/// <summary>Plays a foot level: each activity follows the last at once, and the last one ends on the finish panel.</summary>
public sealed class ActivityController_FootASMR : TreatmentRunner
{
    public static ActivityController_FootASMR Instance => Live<ActivityController_FootASMR>.Required;

    public required Func<SceneObject> EndParticles { get; init; }

    public required SceneObject loadingAdObject { get; init; }

    public required Label adTimer { get; init; }

    public required SceneObject finishPanel { get; init; }

    /// <summary>Offers a break, which is counted down only if an advert is ready. Play goes on beneath it.</summary>
    public void ShowAD()
    {
        if (AdsManager.Instance.CheckInterstitialIsAvailable())
        {
            Run(ShowAd());
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Live<ActivityController_FootASMR>.Claim(this);
    }

    protected override void OnLevelStarted() => ScreenShotManagerNewFootASMR.instance.TakeScreeShotBefore();

    protected override void OnActivityEnded()
    {
        Stage.Spawn(EndParticles);
        ActivityCounter++;
        if (!IsLevelComplete)
        {
            StartActivity();
            return;
        }

        ScreenShotManagerNewFootASMR.instance.TakeScreenShotAfter();
        ScreenShotManagerNewFootASMR.instance.UpdateFinishPanel();
        finishPanel.Show();
    }

    private IEnumerable<Wait> ShowAd() => BreakOverlay.CountDown(loadingAdObject, adTimer, () => AdsManager.Instance.ShowInterstitial());
}
