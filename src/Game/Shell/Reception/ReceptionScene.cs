/*
 * Builds the hub scene from layouts that feed one another, so the order of the calls in Build
 * matters. The shop comes first because the menu needs it, and the menu's main panel and the fade
 * curtain then go to the intake. The top bar comes near the end, since its buttons call on the
 * loading screen and the menu.
 */
using CalmClinic.Game.Common.Ui;
using CalmClinic.Game.Shell.Audio;
using CalmClinic.Game.Shell.CutScenes;
using CalmClinic.Game.Shell.Decoration;
using CalmClinic.Game.Shell.Intake;
using CalmClinic.Game.Shell.Overlays;

namespace CalmClinic.Game.Shell.Reception;

/// <summary>Lays out the hub: the reception with its menu and shop, the rooms of the intake, and the treatment cut scenes.</summary>
public static class ReceptionScene
{
    private const int FadeDepth = 5;
    private const int TopBarDepth = 10;

    /// <param name="addLevelList">Fills the makeover list's window, an area of <see cref="HubMenuLayout.LevelListSize"/> on a
    /// canvas.</param>
    public static SceneEntry Entry(Action<SceneObject> addLevelList) => new(12, SceneNames.Reception, scene => Build(scene, addLevelList));

    private static void Build(SceneObject scene, Action<SceneObject> addLevelList)
    {
        scene.AddCamera();
        scene.AddVibration();
        scene.AddAudioManager();
        scene.Add("Hub Sounds").With(new AudioManagerReceptionScene(HubSounds.Records));

        var room = Art.Load("shell/reception");
        var reception = scene.Add("Hospital").Add("Reception Area");
        reception.Add(room["wall"]).On(SortingLayer.Background, -2);
        reception.Add(room["room"]).On(SortingLayer.Background);
        var shop = ShopLayout.Add(scene, reception);
        var menu = HubMenuLayout.Add(scene, reception, shop, addLevelList);

        var fade = scene.AddCanvas("Fade Canvas", FadeDepth).AddCurtain();
        var intake = IntakeLayout.Add(scene, reception, menu.mainMenuPanel, fade.Visual, shop.Unlocks.GeneratePref);
        // The callback clears the way for a cut scene: it ends the intake's routines, silences the
        // hub and hides the reception with all that hangs from it.
        CutSceneLayout.AddAll(scene, menu.mainMenuPanel, opening: () =>
        {
            intake.StopRoutines();
            AudioManagerReceptionScene.Instance.StopAllSounds();
            reception.Hide();
        });
        TourLayout.Add(scene, menu, shop);

        var leaving = scene.AddNewLoadingScreen();
        var bar = TopBar.Add(scene.AddCanvas("Top Canvas", TopBarDepth), leaving.Show, menu.OnSettingButtonClicked);
        bar.Home.OnClick(AudioManager.Click);
        // While the shop's canvas is shown, the front desk and the home button are hidden, and
        // both return when it closes. The desk is looked up by name, so it must already be in the
        // reception.
        shop.Canvas.With(new StandsInFor(reception.Child(IntakeLayout.FrontDeskName), bar.Home));
        scene.AddLoadingCanvas(menu.playButton.Owner);
    }
}
