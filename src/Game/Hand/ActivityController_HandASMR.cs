/*
 * Carries a hand level from one activity to the next. The end of an activity starts two things
 * side by side: a camera zoom back to HomeSize and the LoadNextActivity routine, which either
 * starts the next activity or closes the level. The zoom's progress is kept in loadValue, and
 * OnUpdateValue copies it to the camera.
 */
using CalmClinic.Game.Common.Levels;
using CalmClinic.Game.Common.Sounds;
using CalmClinic.Game.Shell.Captures;

namespace CalmClinic.Game.Hand;

/// <summary>Runs a hand level. After each activity it sparkles and undoes the zoom; after the last it shows the finish panel.</summary>
public sealed class ActivityController_HandASMR : TreatmentRunner
{
    private const float EndEffectSeconds = 1;
    private const float AdmiringSeconds = 2;

    public static ActivityController_HandASMR Instance => Live<ActivityController_HandASMR>.Required;

    public required SceneObject finishPanel { get; init; }

    public required Emitter ActivityEndParticles { get; init; }

    public required IReadOnlyList<SoundClip> SparklesSound { get; init; }

    public required SoundClip levelCompleteSound { get; init; }

    public required Speaker PartclesAudioSource { get; init; }

    /// <summary>The camera's size while the zoom of a finished activity is undone.</summary>
    public float loadValue { get; private set; } = HandCamera.HomeSize;

    /// <summary>The camera's object, taken as an activity ends.</summary>
    public SceneObject? mainCam { get; private set; }

    public void OnUpdateValue() => Camera.Main.Size = loadValue;

    protected override void OnCreated()
    {
        base.OnCreated();
        Live<ActivityController_HandASMR>.Claim(this);
    }

    protected override void OnLevelStarted() => ScreenShotManagerNew.instance.TakeScreeShotBefore();

    protected override void OnActivityEnded()
    {
        ActivityEndParticles.Play();
        PartclesAudioSource.Clip = Dice.Pick(SparklesSound);
        PartclesAudioSource.Play();
        (mainCam, loadValue) = (Camera.Main.Owner, Camera.Main.Size);
        // The zoom starts from the size just read, so the camera doesn't jump; each step stores
        // its size before applying it, since OnUpdateValue takes no argument.
        HandCamera.ZoomTo(Vector2.Zero, loadValue, HandCamera.HomeSize, this, size =>
        {
            loadValue = size;
            OnUpdateValue();
        });
        Run(LoadNextActivity());
    }

    private IEnumerable<Wait> LoadNextActivity()
    {
        yield return Wait.Seconds(EndEffectSeconds);
        // The counter moves on before the completion test and before StartActivity.
        ActivityCounter++;
        if (!IsLevelComplete)
        {
            StartActivity();
            yield break;
        }

        levelCompleteSound.Play();
        // The picture is taken while the last activity still stands and the panel is hidden. The
        // panel follows 1 + 2 = 3 seconds after the activity's end.
        ScreenShotManagerNew.instance.TakeScreenShotAfter();
        yield return Wait.Seconds(AdmiringSeconds);
        ScreenShotManagerNew.instance.UpdateFinishPanel();
        CurrentActivity?.Destroy();
        finishPanel.Show();
    }
}
