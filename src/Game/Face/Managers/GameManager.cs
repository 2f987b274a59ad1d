using CalmClinic.Game.Common;
using CalmClinic.Game.Common.Ends;
using CalmClinic.Game.Common.Levels;
using CalmClinic.Game.Common.Ui;
using CalmClinic.Game.Face.Audio;
using CalmClinic.Game.Face.Indications;
using CalmClinic.Game.Face.Levels;
using CalmClinic.Game.Face.Patients;
using CalmClinic.Game.Face.Records;
using CalmClinic.Game.Face.Tools;
using CalmClinic.Game.Shell.Adverts;
using CalmClinic.Game.Shell.Captures;
using CalmClinic.Game.Shell.Utilities;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.Managers;

/// <summary>The face level's runner: starts each activity in turn, offers the breaks, and shows the finish panel.</summary>
public sealed partial class GameManager : FaceManager<GameManager>
{
    private const float BeforePictureDelay = 1;
    private const float FinishPause = 1;

    private DelayedCall? beforePicture;

    public static GameManager instance => Published;

    public required SceneObject loadingAD { get; init; }

    public required Label loadingADTimer { get; init; }

    public required SceneObject finishPanel { get; init; }

    public required Label levelNumber { get; init; }

    public required Emitter levelCompleteParticleSystem { get; init; }

    /// <summary>How many of the level's activities have been started.</summary>
    public int _activityCounter { get; private set; }

    /// <summary>One of <see cref="ActivityNames"/>. Not every activity sets it.</summary>
    public string activityName { get; set; } = "";

    /// <summary>While this is 0, the next press of a tool shows where to take it.</summary>
    public int counterForIndication { get; set; }

    public LevelManagerFaceASMR _levelManagerFaceAsmr { get; private set; } = null!;

    /// <summary>The scene's hint hands, which the tools point with.</summary>
    public IndicationManager indicationManager { get; private set; } = null!;

    public void CheckOrlOadNextActivity()
    {
        indicationManager.RemoveAllHands();
        var toolsList = _levelManagerFaceAsmr.Current.toolsList;
        if (_activityCounter > 0)
        {
            // The treatment that was running ends here; its objects stay in the scene, so it is told by its root.
            StepEnds.Announce(ActivityManager.instance.RootOf(toolsList[_activityCounter - 1]));
        }

        if (_activityCounter == toolsList.Count)
        {
            Log.Info("Activities is Completed Load Next Level");
            Run(Tray.PutAway());
            Expression.Instance.Smile();
            Run(ShowFinishPanel());
            return;
        }

        LoadNextActivity(toolsList[_activityCounter]);
        _activityCounter++;
        if (_activityCounter % 2 == 0 && AdsManager.Instance.CheckInterstitialIsAvailable())
        {
            Run(ShowLoadingAdTimer());
        }
    }

    /// <summary>The usual end of an activity: on to the next, with praise.</summary>
    public void FinishActivity()
    {
        CheckOrlOadNextActivity();
        Celebrate();
    }

    public void Celebrate()
    {
        Sounds.PlayLevelCompleteAchievement();
        levelCompleteParticleSystem.Play();
    }

    /// <summary>Once the tool that is coming in has arrived, points it out, and names the activity if a name is given.</summary>
    public void Announce(string hint, string? named = null, bool resetsIndication = false, bool silent = false) =>
        Run(WaitForHandIndication(hint, named, resetsIndication, silent));

    /// <summary>True for the first press since <see cref="counterForIndication"/> was reset, which it counts.</summary>
    public bool TakeFirstPress()
    {
        if (counterForIndication != 0)
        {
            return false;
        }

        counterForIndication++;
        return true;
    }

    /// <summary>Marks a pause inside an activity. Breaks are only offered between activities, so nothing follows from it.</summary>
    public void ShowAd()
    {
    }

    public void TakeInitialScreenShot() => ScreenShotManagerNew.instance.TakeScreeShotBefore();

    public void OnNextButtonPressed()
    {
        Log.Info("Updating the pref");
        LevelProgress.RecordFinished();
    }

    public void LoadScene(string sceneName)
    {
        Tweens.KillAll();
        Stage.Load(sceneName);
        if (Store.GetInt(StoredKeys.FaceLevel) is not (2 or 3))
        {
            GlobalScript.IsReadyToShowAD = true;
        }
    }

    protected override void OnFirstFrame()
    {
        levelNumber.Text = $"LEVEL {Store.GetInt(StoredKeys.LevelIndex, 1)}";
        _levelManagerFaceAsmr = LevelManagerFaceASMR.instance;
        indicationManager = IndicationManager.Instance;
        CheckOrlOadNextActivity();
        beforePicture = After(BeforePictureDelay, TakeInitialScreenShot);
    }

    protected override void OnDisabled() => beforePicture?.Cancel();

    private IEnumerable<Wait> WaitForHandIndication(string hint, string? named, bool resetsIndication, bool silent)
    {
        yield return Wait.Seconds(Pace.ToolTravel);
        activityName = named ?? activityName;
        counterForIndication = resetsIndication ? 0 : counterForIndication;
        indicationManager.PlayIndication(hint);
        if (!silent)
        {
            Sounds.Play(SoundIds.ObjectComesIn);
        }
    }

    private IEnumerable<Wait> ShowLoadingAdTimer() =>
        BreakOverlay.CountDown(loadingAD, loadingADTimer, () => AdsManager.Instance.ShowInterstitial());

    private IEnumerable<Wait> ShowFinishPanel()
    {
        yield return Wait.Seconds(FinishPause);
        ScreenShotManagerNew.instance.TakeScreenShotAfter();
        yield return Wait.Seconds(FinishPause);
        ScreenShotManagerNew.instance.UpdateFinishPanel();
        finishPanel.Show();
    }
}
