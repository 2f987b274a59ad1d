/*
 * Builds the scene's interface on one canvas and wires its buttons. Add creates the panels, gives
 * the UiManager those it has to control, and returns the record through which the rest of the
 * scene reaches them. The offer's clicks go to that manager, while the ways out of the scene go
 * through gameManager.
 */
using CalmClinic.Game.Common.Effects;
using CalmClinic.Game.Common.Sounds;
using CalmClinic.Game.Common.Ui;
using CalmClinic.Game.Face.Managers;
using CalmClinic.Game.Shell;
using CalmClinic.Game.Shell.Overlays;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.Building;

/// <summary>The scene's interface: top bar, skip buttons, video offer, break and finish panel.</summary>
internal sealed record FacePanels(Label Caption, BreakOverlay Break, FinishPanel Finish, UiManager Manager)
{
    // The photos are cropped to the head, where the difference is.
    private const float PhotoZoom = 1.25f;

    private static readonly Vector2 PhotoShift = new(-5, -48);
    private static readonly Vector2 SkipPlace = new(218, -572);

    public static FacePanels Add(SceneObject scene)
    {
        var canvas = scene.AddCanvas();
        // This way out calls Leave alone, so unlike the finish panel's buttons it does not record
        // the level.
        var bar = TopBar.Add(canvas, () => Leave(SceneNames.MainMenu), SettingPanel.Open, "LEVEL");
        var skipPops = AddSkip(canvas).Named("Skip Pops");
        var offer = RewardOffer.Add(
            canvas, "Soothe her eye", "Watch a short video to\nbring the swelling down.", FaceSet.Tools["eye-prize"]);
        // Stands at the same place as Skip Pops; shown together, the two would cover one another.
        var skipOffer = AddSkip(canvas).Named("Skip Offer");
        var manager = new UiManager
        {
            chickenPopsSkipButton = skipPops.Button,
            rewardADPanel = offer.Root,
            rewardADPanelSkipButton = skipOffer,
        };

        offer.Watch.OnClick(manager.ShowRewardAD);
        offer.Close.OnClick(() => manager.DisableCollider(RewardButton()), offer.Root.Hide);
        skipOffer.OnClick(() => manager.OnSkipButtonPressed(RewardButton()));
        return new(bar.Caption, BreakOverlay.Add(canvas), AddFinish(canvas), manager);
    }

    /// <summary>
    /// Read anew at each click instead of being captured in Add, so the panels can be built before
    /// the eye activities exist.
    /// </summary>
    private static SceneObject RewardButton() => gameManager.eyeActivities.eyeSwellActivityData.rewardButton;

    private static SceneObject AddSkip(SceneObject canvas) =>
        canvas.AddButton("Skip", Tone.Gold, Icon.Skip, 240).At(SkipPlace).Hidden().Popping();

    private static FinishPanel AddFinish(SceneObject canvas)
    {
        var finish = FinishPanel.Add(canvas);
        finish.Before.Owner.Scaled(PhotoZoom).At(PhotoShift);
        finish.After.Owner.Scaled(PhotoZoom).At(PhotoShift);
        finish.Root.AddConfetti();
        finish.Root.AddSpeaker(RewardSounds.Fanfare, playsWhenShown: true);
        // On all three of the panel's exits RecordLevel is listed ahead of Leave, so that the
        // level is recorded before the scene changes.
        finish.Next.OnClick(RecordLevel, () => Leave(SceneNames.MainMenu));
        finish.Home.OnClick(RecordLevel, () => Leave(SceneNames.Reception));
        finish.Replay.OnClick(RecordLevel, () => Leave(SceneNames.Face));
        return finish;
    }

    private static void RecordLevel() => gameManager.OnNextButtonPressed();

    private static void Leave(string sceneName) => gameManager.LoadScene(sceneName);
}
