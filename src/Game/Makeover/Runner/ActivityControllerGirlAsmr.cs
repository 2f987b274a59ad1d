using CalmClinic.Game.Common;
using CalmClinic.Game.Common.Levels;
using CalmClinic.Game.Makeover.Services;
using CalmClinic.Game.Shell;
using CalmClinic.Game.Shell.Captures;
using CalmClinic.Game.Shell.Decoration;
using CalmClinic.Game.Shell.Overlays;

namespace CalmClinic.Game.Makeover.Runner;

/// <summary>Plays a makeover level step by step, then stores the progress, pays the reward and shows the finish panel.</summary>
public sealed class ActivityControllerGirlAsmr : ActivityRunner
{
    private const int FewestCoins = 25;
    private const int MostCoins = 34;
    private const float CelebrationSeconds = 4;

    public static ActivityControllerGirlAsmr Instance => Live<ActivityControllerGirlAsmr>.Required;

    /// <summary>One record a level, by level number.</summary>
    public required IReadOnlyList<Activities> activitiesList
    {
        get => ActivitiesList;
        init => ActivitiesList = value;
    }

    /// <summary>The index of the current step in the level's list.</summary>
    public int activityCounter
    {
        get => ActivityCounter;
        private set => ActivityCounter = value;
    }

    public required Func<SceneObject> endParticles { get; init; }

    public required IReadOnlyList<Func<SceneObject>> endActivityParticles { get; init; }

    public required SceneObject finishPanel { get; init; }

    public required ScreenShotManagerGirlAsmr screenShotManager { get; init; }

    /// <summary>The hub's decorations in the order of unlocking, the tour's first. Each one's name is its key.</summary>
    public required IReadOnlyList<SceneObject> itemsList { get; init; }

    /// <summary>Unlocks the decorations over <see cref="itemsList"/>, on the counter that the hub's intake also moves on.</summary>
    public required UnlockHospitalItem unlockHospitalItem { get; init; }

    public required Label coinsText { get; init; }

    public required Label sessionCoinsText { get; init; }

    private static AudioManagerGirlAsmr Sounds => AudioManagerGirlAsmr.Instance;

    public void GiveCoins()
    {
        var balance = Store.GetInt(StoredKeys.Coins) + Dice.Between(FewestCoins, MostCoins + 1);
        sessionCoinsText.Text = balance.ToString();
        Store.SetInt(StoredKeys.Coins, balance);
    }

    public void NextButtonPressed() => Leave(SceneNames.Reception);

    public void HomeButton()
    {
        Tweens.KillAll();
        Leave(SceneNames.Reception);
    }

    public void ReplayButtonPressed() => Leave(Stage.Name);

    public void OnSettingButtonClicked() => SettingPanel.instance.OpenSettingPanel();

    protected override void OnCreated()
    {
        base.OnCreated();
        Live<ActivityControllerGirlAsmr>.Current = this;
    }

    protected override void OnEnabled() => Tweens.KillAll();

    protected override int ChooseLevel() => Store.GetInt(StoredKeys.MakeoverLevel);

    protected override void OnLevelStarted()
    {
        screenShotManager.TakeScreeShotBefore();
        coinsText.Text = Store.GetInt(StoredKeys.Coins).ToString();
    }

    protected override void OnActivityEnded()
    {
        if (Level.activityIndex[activityCounter] is MakeoverActivity { canShowParticles: true })
        {
            Stage.Spawn(endParticles);
        }

        Sounds.PlaySoundWithID("ActivityEnd");
        activityCounter++;
        EyeBlinkingGirlAsmr.Instance.ResumeBlinking();
        if (IsLevelComplete)
        {
            EyeBlinkingGirlAsmr.Instance.EyesOpen();
            Run(EndAll());
        }
        else
        {
            CurrentActivity?.Destroy();
            Run(ShowActivity());
        }
    }

    private static void Leave(string scene)
    {
        Stage.Load(scene);
        Sounds.PlaySoundWithID("btnClick");
    }

    private IEnumerable<Wait> EndAll()
    {
        Sounds.PlaySoundWithID("LevelComplete");
        Stage.Spawn(Dice.Pick(endActivityParticles));
        MakeoverProgress.Finish(levelCounter);
        UnlockNextItem();
        GiveCoins();
        yield return Wait.Seconds(CelebrationSeconds);
        screenShotManager.TakeScreenShotAfter();
        screenShotManager.UpdateFinishPanel();
        finishPanel.Show();
    }

    // Shows the item that this level unlocked, if there was one left.
    private void UnlockNextItem()
    {
        var next = unlockHospitalItem.currentNum;
        unlockHospitalItem.GeneratePref();
        if (unlockHospitalItem.currentNum > next)
        {
            itemsList[next].Show();
        }
    }
}
