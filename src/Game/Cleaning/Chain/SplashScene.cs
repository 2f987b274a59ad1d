/*
 * Builds the start screen from back to front: camera and shared services, then the room, patient
 * and twinkles, then a canvas with the ways out. The top bar's action loads the main menu
 * directly, while Start goes through the loading overlay to the Cleaning scene.
 */
using CalmClinic.Game.Common.Effects;
using CalmClinic.Game.Common.Ui;
using CalmClinic.Game.Shell;

namespace CalmClinic.Game.Cleaning.Chain;

/// <summary>The chain's start screen.</summary>
public static class SplashScene
{
    public static SceneEntry Entry { get; } = new(21, CareSceneNames.Splash, Build);

    private static void Build(SceneObject scene)
    {
        scene.AddCamera(CareManager.FullView);
        // This adds the SplashScreen overlay that Start looks up when clicked.
        scene.AddCareServices();
        scene.AddBackdrop(CareArt.Boudoir["room"]);
        scene.AddPamperedPatient("lips-colour-1").At(0, 0.3f).Add(CareArt.DyedHair["style-0"]);
        scene.AddEffect(Particles.TwinkleStream with { Area = new(5, 7) });

        var canvas = scene.AddCanvas();
        TopBar.Add(canvas, () => Stage.Load(SceneNames.MainMenu));
        canvas.AddRibbon("Pamper Day").At(0, 460).Popping();
        canvas.AddButton("Start", Tone.Teal, Icon.Play, 360, 120).At(0, -480).Pulsing().OnClick(() => SplashScreen.instance.LoadMain());
    }
}
