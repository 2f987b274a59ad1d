/*
 * Builds the scene with the title picture and starts the shared services. Build sets up the
 * camera, vibration and title, then passes a configured AdsManager to AddServices, which adds it
 * after the audio, the settings panel and the advert overlays. AddServices takes the manager as an
 * argument, so another scene can start the same services with different advertising settings.
 */
using CalmClinic.Game.Common.Ui;
using CalmClinic.Game.Shell.Adverts;
using CalmClinic.Game.Shell.Audio;
using CalmClinic.Game.Shell.Overlays;

namespace CalmClinic.Game.Shell.StartUp;

/// <summary>The first scene: the title picture, and the services that last the whole game.</summary>
public static class StartUpScene
{
    private const float TitleSeconds = 2;

    public static SceneEntry Entry { get; } = new(0, SceneNames.StartUp, Build);

    /// <summary>Adds what every later scene counts on, round the given advertising facade.</summary>
    public static void AddServices(this SceneObject scene, AdsManager adverts)
    {
        scene.AddAudioManager();
        scene.AddSettingPanel();
        scene.AddInterstitialAdLoading();
        scene.AddAdvertCard();
        scene.Add("AdsManager").With(adverts);
    }

    private static void Build(SceneObject scene)
    {
        scene.AddCamera(background: Palette.Sky);
        scene.AddVibration();
        var (panel, fill) = scene.AddCanvas().AddTitlePicture();
        // The fill takes the same 2 seconds as splashSceneSwitchTime below, so a change to
        // TitleSeconds keeps the two in step.
        panel.WhenShown(_ => fill.FillTo(1, TitleSeconds, Ease.InOutSine));
        scene.AddServices(new AdsManager
        {
            accountName = Account.StoreA,
            enableAppOpenAD = false,
            splashSceneSwitch = SplashSceneSwitcher.Enable,
            splashSceneSwitchTime = TitleSeconds,
            userConsent = UserConsent.None,
            consentDialogue = AdvertLayout.ConsentDialogue,
        });
    }
}
