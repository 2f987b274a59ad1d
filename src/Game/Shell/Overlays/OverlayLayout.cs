using CalmClinic.Game.Common;
using CalmClinic.Game.Common.Ui;

namespace CalmClinic.Game.Shell.Overlays;

/// <summary>Lays out the screens that lie over a scene, each on a canvas of its own.</summary>
public static class OverlayLayout
{
    private const float ReturnSeconds = 1.4f;

    extension(SceneObject scene)
    {
        public SettingPanel AddSettingPanel()
        {
            var canvas = scene.AddCanvas("Settings", CanvasDepths.Settings);
            var dialog = Dialog.Add(canvas, "Settings Popup", "Settings", 620, 840);
            var panel = canvas.Attach(new SettingPanel
            {
                settingPanel = dialog.Root.With(new DisableMovement()),
                settingPanelFrame = dialog.Frame,
                buttonSprites = (Kit.Art["switch-on"], Kit.Art["switch-off"]),
                soundButton = dialog.Frame.AddSwitchRow("Music", Icon.Music, 226),
                musicButton = dialog.Frame.AddSwitchRow("Sounds", Icon.Sound, 108),
                vibrationButton = dialog.Frame.AddSwitchRow("Vibration", Icon.Vibration, -10),
                premierButton = dialog.Frame.AddButton("More games", Tone.Lilac, Icon.Games, 516).At(0, -150),
                privacyButton = dialog.Frame.AddButton("Privacy", Tone.Sky, Icon.Shield, 252).At(132, -280),
            });
            dialog.Frame.AddButton("Rate us", Tone.Gold, Icon.Star, 252).At(-132, -280).OnClick(panel.RateUsButton);
            dialog.AddClose(panel.CloseSettingPanel);
            return panel;
        }

        public InterstitialAdLoading AddInterstitialAdLoading()
        {
            var canvas = scene.AddCanvas("Advert Loading", CanvasDepths.Loading);
            var (panel, digit) = BreakOverlay.Add(canvas);
            return canvas.Attach(new InterstitialAdLoading { loadingPanel = panel, loading321Text = digit });
        }

        /// <summary>Adds the hub's overlay, which covers the scene from its first frame.</summary>
        public LoadingCanvas AddLoadingCanvas(SceneObject playButton)
        {
            var canvas = scene.AddCanvas("Loading Canvas", CanvasDepths.Loading);
            var (panel, fill) = canvas.AddTitlePicture();
            return canvas.Attach(new LoadingCanvas { loadingPanel = panel, fillBar = fill, playButton = playButton });
        }

        /// <summary>Adds to a canvas the clinic's curtain, to fade in and out between its rooms. It lets presses through.</summary>
        public SceneObject AddCurtain() => scene.AddImage(Art.Load("shell/curtain")["curtain"]).Named("Fade");

        /// <summary>Adds a hidden screen that, once shown, fills its bar and opens the level menu.</summary>
        public SceneObject AddNewLoadingScreen()
        {
            var canvas = scene.AddCanvas("New Loading Screen", CanvasDepths.Loading).Hidden();
            var (panel, fill) = canvas.AddTitlePicture();
            var screen = canvas.Attach(new NewLoadingScreen());
            return canvas.Animated(new Clip("Loading", ReturnSeconds)
                .FadeAll(panel, (0, 0), (0.15f, 1))
                .Fill(fill, (0, 0), (ReturnSeconds, 1))
                .Event(ReturnSeconds / 2, screen.ShowAd)
                .AtEnd(screen.LoadScene));
        }
    }
}
