using CalmClinic.Game.Cleaning.Chain;
using CalmClinic.Game.Common.Levels;
using CalmClinic.Game.Shell.Captures;
using CalmClinic.Game.Shell.Utilities;

namespace CalmClinic.Game.Cleaning.Lips;

/// <summary>
/// Runs the lip scene: injection, honey, swab, balm and gloss, then lipstick, jewellery and hair. This file holds what the steps
/// share and the finish; the steps are in the files beside it.
/// </summary>
public sealed partial class LipManager : CareManager
{
    public const float CloseUp = 1.8f;

    public Label LevelNumber = null!;
    public Camera mainCamera = null!;
    public SceneObject Face = null!;
    public SceneObject FacePOsition = null!;
    public SceneObject ProgressBar = null!;
    public Image ProgressBarimage = null!;
    public SceneObject tutorial_hand = null!;
    public SceneObject Lip_tutorial = null!;
    public Emitter Activity_completion_particle = null!;
    public Emitter Activity_completion_particle1 = null!;
    public Emitter Scene_completion_particle = null!;
    public ScreenShotManagerNew screenShotManagerNew = null!;
    public SceneObject screenShotCamera = null!;
    public SceneObject finalPanel = null!;

    public static LipManager instance => Live<LipManager>.Required;

    public override Label LevelCaption { get => LevelNumber; set => LevelNumber = value; }

    public void tutorial(SceneObject obj)
    {
        Log.Info($"tutorial for image is called and name of obj is ::{obj.Name}");
        tutorial_hand.HangOn(obj);
        tutorial_hand.ScaleTo(0.8f, 0.5f).Yoyo();
    }

    public void ZoomInCamera() => mainCamera.ZoomTo(CloseUp, 2);

    public void ZoomOutCamera()
    {
        ProgressBarimage.Fill = 0;
        ProgressBar.Hide();
        mainCamera.ZoomTo(FullView, 2);
    }

    public void OnActivityComplete() => Play(ShowResult());

    /// <summary>Records the level. It loads no scene, so the finish panel's buttons bind a load after it.</summary>
    public void OnNextButtonPressed()
    {
        Tweens.KillAll();
        GlobalScript.IsReadyToShowAD = true;
        LevelProgress.RecordFinished();
    }

    public override void LoadNextScene() => LeaveFor(CareSceneNames.Cleaning);

    public void HomeBtnClicked()
    {
        Tweens.KillAll();
        SplashScreen.instance.loadScene(CareSceneNames.Cleaning);
    }

    public void LoadScene(string sceneName) => Stage.Load(sceneName);

    public override void PanelBtnClicked(SceneObject panel)
    {
        panel.Show();
        Bounce(panel, 0.1f, atRest: StopTime);
    }

    public override void ClosePanel(SceneObject panel) => Resume(panel);

    /// <summary>Closes a panel that did not stop time.</summary>
    public void ClickOnCrossOfPanel(SceneObject panel)
    {
        CareSounds.Play(CareSounds.Click);
        Bounce(panel, 0.2f, atRest: panel.Hide);
    }

    protected override void OnCreated()
    {
        if (!Live<LipManager>.Claim(this))
        {
            Owner.Destroy();
        }

        screenShotManagerNew.SetBeforeTexture(ScreenShotSaver.beforeTreatment);
    }

    protected override void OnFirstFrame() => Play(Open());

    /// <summary>The chime and burst that end a stroke step.</summary>
    private void Celebrate()
    {
        CareSounds.Stop(CareSounds.Mixing);
        Chime();
        Activity_completion_particle.Play();
    }

    private IEnumerable<Wait> ShowResult()
    {
        screenShotCamera.Show();
        screenShotManagerNew.TakeScreenShotAfter();
        yield return Wait.Seconds(1);
        screenShotManagerNew.UpdateFinishPanel();
        finalPanel.Show();
    }
}
