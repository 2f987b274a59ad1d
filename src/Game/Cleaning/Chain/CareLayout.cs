using CalmClinic.Game.Common.Hints;
using CalmClinic.Game.Common.Ui;
using CalmClinic.Game.Shell;
using CalmClinic.Game.Shell.Audio;

namespace CalmClinic.Game.Cleaning.Chain;

/// <summary>Lays out what every scene of the chain has: sounds, the overlay, the top bar with its pause panel, the final buttons.</summary>
public static class CareLayout
{
    /// <summary>Along the bottom edge: in a close-up, anywhere higher is across the patient's face.</summary>
    public static readonly Vector2 ProgressBarPlace = new(0, -600);

    private const int PanelDepth = 10;
    private const float FinalButtonsY = -520;
    private const float BelowScreen = -800;

    extension(SceneObject scene)
    {
        public void AddCareServices()
        {
            scene.AddAudioManager(CareSounds.Records);
            scene.AddVibration();
            AddOverlay(scene.AddCanvas("SplashScreen", CanvasDepths.Loading));
        }

        /// <summary>Adds the room behind everything, stretched over the camera's view.</summary>
        public SceneObject AddBackdrop(Sprite room) => scene.Add(room).On(SortingLayer.Background).With(new FillScreen());

        /// <summary>Adds the top bar and its pause panel, whose last row holds the scene's ways out.</summary>
        public void AddCareBar(CareManager manager, Action restart, Action menu)
        {
            var canvas = scene.AddCanvas("Bar", PanelDepth);
            var bar = TopBar.Add(canvas, home: null, manager.OnPressingSettingPanel, caption: "");
            var (panel, frame) = Dialog.Add(canvas, "Pause Panel", "Paused", 620, 880);
            panel.With(new setting_panel());
            bar.Root.AddRoundButton(Icon.Pause, Tone.Coral).At(bar.Home.LocalPosition).OnClick(() => manager.PanelBtnClicked(panel));
            manager.LevelCaption = bar.Caption;
            AddSwitches(frame, manager);

            frame.AddRoundButton(Icon.Games, Tone.Lilac).At(-150, 10).OnClick(manager.clickOnMoreApp);
            frame.AddRoundButton(Icon.Star, Tone.Gold).At(0, 10).OnClick(manager.clickOnRateUS);
            frame.AddRoundButton(Icon.Shield, Tone.Sky).At(150, 10).OnClick(manager.clickOnPrivacyBtn);
            frame.AddButton("Resume", Tone.Teal, Icon.Play, 516, 112).At(0, -160).OnClick(() => manager.ClosePanel(panel));
            frame.AddButton("Restart", Tone.Sky, Icon.Replay, 252).At(132, -296).OnClick(restart);
            frame.AddButton("Menu", Tone.Coral, Icon.Home, 252).At(-132, -296).OnClick(menu);
        }

        /// <summary>On a canvas: adds the row that slides up at the scene's end, with its main button, and returns the row.</summary>
        public SceneObject AddFinalButtons(CareManager manager, string text, Icon icon, Action click)
        {
            manager.final_Screen_Btns_pos = scene.Add("Final Buttons Place").At(0, FinalButtonsY);
            manager.final_Screen_Btns = scene.Add("Final Buttons").At(0, BelowScreen).Hidden();
            manager.final_Screen_Btns.AddButton(text, Tone.Teal, icon, 300, 112).Pulsing(1.05f).OnClick(click);
            return manager.final_Screen_Btns;
        }

        /// <summary>Adds a hidden tapping hand for <see cref="HintHand"/>; its finger is at <paramref name="finger"/>.</summary>
        public SceneObject AddHintHand(Vector2 finger = default) => scene.Add("Hint Hand").Hidden().Also(hand => hand.AddTapHint(finger));

        /// <summary>Adds a hint that drags between two world points, which are looked at afresh as it plays.</summary>
        public SceneObject AddAimHint(Func<Vector2> from, Func<Vector2> to)
        {
            var drag = new StrokeHint(share => scene.ToLocal(Vector2.Lerp(from(), to(), share)), 1.1f) { Dots = 8, ShowsGoal = true };
            return scene.AddHint("Drag hint", default, drag);
        }

        /// <summary>On a canvas: adds the hidden button that starts a step, with the step's tool laid across it.</summary>
        public SceneObject AddStepButton(string name, Sprite tool, float tilt = 0)
        {
            var button = scene.AddCardButton(tool, 190, 190).Named(name).At(0, -490).Hidden();
            button.Child(0).Turned(tilt).Scaled(tilt == 0 ? 1 : 1.3f);
            return button;
        }
    }

    private static void AddOverlay(SceneObject canvas)
    {
        var background = canvas.AddRect(Palette.Cream).Named("BG").Blocking().Hidden();
        var screen = background.Add("Loading Screen");
        screen.AddImage(Kit.Art["halo"], 700, 700).At(0, 90);
        screen.AddImage(CareArt.Tools["shampoo"], 150, 300).At(-150, 90).Turned(12);
        screen.AddImage(CareArt.LipTools["lipstick-0"], 90, 270).At(150, 80).Turned(-12);
        screen.AddImage(CareArt.Remedy["honey-jar"], 220, 220).At(0, 10).Pulsing();
        screen.AddHeading("Loading...", 44, Tone.Coral).At(0, -325);
        var bar = screen.AddProgressBar(new(0, -400), 480);
        canvas.With(new SplashScreen { BG = background, loadingScreen = screen, fillLoadingImage = bar });
    }

    private static void AddSwitches(SceneObject frame, CareManager manager)
    {
        var (on, off) = (Kit.Art["switch-on"], Kit.Art["switch-off"]);
        var (music, sounds) = (frame.AddSwitchRow("Music", Icon.Music, 262), frame.AddSwitchRow("Sounds", Icon.Sound, 144));
        (manager.soundonbtn, manager.soundSprite) = (music.OnClick(manager.soundonOFf).Image, [on, off]);
        (manager.musiconbtn, manager.musicSprite) = (sounds.OnClick(manager.musiconOFf).Image, [off, on]);
        frame.With(new SwitchMirror(manager));
    }
}
