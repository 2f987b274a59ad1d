/*
 * Builds the scene in one pass from whatever levels it is given, in their order. The canvas, the
 * manager and the overlays come first, because the activity controller is handed parts of them
 * along with the levels. The finish panel's buttons are then wired to that controller, and the
 * capture component gets the panel's before and after pictures.
 */
using CalmClinic.Game.Common.Effects;
using CalmClinic.Game.Common.Sounds;
using CalmClinic.Game.Common.Ui;
using CalmClinic.Game.FootGhost.Foot.Dressings;
using CalmClinic.Game.FootGhost.Foot.Kit;
using CalmClinic.Game.FootGhost.Foot.Levels;
using CalmClinic.Game.FootGhost.Foot.Pimples;
using CalmClinic.Game.Shell;
using CalmClinic.Game.Shell.Audio;
using CalmClinic.Game.Shell.Overlays;

namespace CalmClinic.Game.FootGhost.Foot;

/// <summary>Lays out what every foot level has: the runner, the interface and the squeeze.</summary>
public static class FootScene
{
    public static SceneEntry Entry { get; } = new(16, SceneNames.Foot, scene => Build(scene, FootLevels.All));

    public static void Build(SceneObject scene, IEnumerable<FootLevel> levels)
    {
        var camera = scene.AddCamera(background: "#CDE7FA");
        scene.AddAudioManager();
        scene.AddMusic(Music.Treatment);
        scene.AddVibration();
        PimpleLayout.AddSqueeze(scene);

        var canvas = scene.AddCanvas();
        // The manager is looked up at the press, not here, as it is only added on the next line.
        var bar = TopBar.Add(canvas, () => GameManager_FootASMR.Instance.LoadMainMenu(), SettingPanel.Open, caption: "");
        // Added before the levels, since BandageLayout.Wrap uses the manager's Instance while
        // laying out.
        scene.Add("Game Manager").With(new GameManager_FootASMR { LevelText = bar.Caption, BandageTimer = AddTimer(canvas) });

        var finish = FinishPanel.Add(canvas);
        finish.Root.AddSpeaker(RewardSounds.Fanfare, playsWhenShown: true);
        finish.Root.AddConfetti();
        var pause = BreakOverlay.Add(canvas);
        // Only the break overlay's widgets stop blocking; the finish panel's keep their own
        // setting.
        foreach (var widget in pause.Root.AllBelow<Widget>())
        {
            widget.Blocks = false;
        }

        var runner = scene.Add("Activity Controller").Attach(new ActivityController_FootASMR
        {
            ActivitiesList = [.. levels.Select(level => level.AddTo(scene))],
            EndParticles = EndEffect,
            loadingAdObject = pause.Root,
            adTimer = pause.Digit,
            finishPanel = finish.Root,
        });
        finish.Home.OnClick(runner.HomeButton);
        finish.Replay.OnClick(runner.ReplayButtonPressed);
        finish.Next.OnClick(runner.NextButtonPressed);

        scene.Add("Captures").With(new ScreenShotManagerNewFootASMR
        {
            cam = camera,
            finishPanelImageBefore = finish.Before,
            finishPanelImageAfter = finish.After,
        });
    }

    private static SceneObject AddTimer(SceneObject canvas)
    {
        // Starts hidden. A toe plaster shows it on its own first frame, the clock loop plays with
        // it, and the dial hides it again once empty.
        var timer = canvas.Add("Bandage Timer").At(266, 400).Hidden().Popping();
        timer.AddUnitSpace().Add(FootArt.Dressings["timer-face"]).At(0, 0);
        timer.AddSpeaker(UiSounds.ClockLoop, loop: true, playsWhenShown: true);
        var dial = timer.AddImage(FootArt.Dressings["disc"]).Image;
        // The wait is shown by lowering the image's fill to 0, and a radial fill makes that sweep
        // round like a clock.
        dial.FillKind = FillKind.Radial;
        return timer.With(new BandageTimerRemove { TimerImage = dial });
    }

    /// <summary>
    /// The controller is given this method and not a finished object, because each effect destroys
    /// itself after 4 seconds and cannot be shown again.
    /// </summary>
    private static SceneObject EndEffect() => new SceneObject("End Effect").Also(effect =>
    {
        effect.AddEffect(Particles.Stars).Scaled(1.4f);
        effect.AddEffect(Particles.Shimmer);
        effect.AddSpeaker(RewardSounds.StepDone, playsWhenShown: true);
        effect.DestroyAfter(4);
    });
}
