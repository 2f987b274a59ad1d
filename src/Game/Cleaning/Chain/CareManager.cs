using CalmClinic.Game.Common;
using CalmClinic.Game.Shell;
using CalmClinic.Game.Shell.Audio;
using CalmClinic.Game.Shell.Overlays;

namespace CalmClinic.Game.Cleaning.Chain;

/// <summary>What the three scenes' managers share: the caption, the pausing panels, the switches and links, the final buttons.</summary>
public abstract class CareManager : Component
{
    /// <summary>The camera size that shows the whole scene.</summary>
    public const float FullView = 5;

    protected const float Swollen = 1.2f;

    /// <summary>World positions beyond either side of the view, where things are sent to leave it.</summary>
    public static readonly Vector2 OffRight = new(10, 0);
    public static readonly Vector2 OffLeft = new(-10, 0);

    public Image soundonbtn = null!;
    public Image musiconbtn = null!;
    public Sprite[] soundSprite = [];
    public Sprite[] musicSprite = [];
    public SceneObject final_Screen_Btns = null!;
    public SceneObject final_Screen_Btns_pos = null!;

    /// <summary>The label that shows the level, under the name that each scene gives it.</summary>
    public abstract Label LevelCaption { get; set; }

    /// <summary>Shows the panel with a bounce, and stops time.</summary>
    public virtual void PanelBtnClicked(SceneObject panel)
    {
        CareSounds.Play(CareSounds.Click);
        panel.Show();
        Bounce(panel, 0.2f, atRest: StopTime);
    }

    public virtual void ClosePanel(SceneObject panel)
    {
        CareSounds.Play(CareSounds.Click);
        Resume(panel);
    }

    /// <summary>Governs the background music.</summary>
    public void soundonOFf()
    {
        if (Flip(soundonbtn, soundSprite) is { } showsFirst)
        {
            AudioManager.instance.BgController(showsFirst);
        }
    }

    /// <summary>Governs the named sounds.</summary>
    public void musiconOFf()
    {
        if (Flip(musiconbtn, musicSprite) is { } showsFirst)
        {
            AudioManager.instance.isSoundMute = showsFirst;
        }
    }

    public void clickOnMoreApp() => OpenLink(WebAddresses.MakerPage);

    public void clickOnRateUS() => OpenLink(WebAddresses.StorePage(Platform.Application.Identifier));

    public void clickOnPrivacyBtn() => OpenLink(WebAddresses.PrivacyPolicy);

    public void OnPressingSettingPanel() => SettingPanel.Open();

    public abstract void LoadNextScene();

    public virtual void loadfinalbuttons()
    {
        final_Screen_Btns.Show();
        final_Screen_Btns.MoveTo(final_Screen_Btns_pos.Position, 2);
    }

    protected static void StopTime() => Clock.Scale = 0;

    /// <summary>Swells the panel and brings it back, taking that long each way, in place of any bounce that is under way.</summary>
    protected static void Bounce(SceneObject panel, float seconds, Action? atPeak = null, Action? atRest = null)
    {
        panel.KillTweens();
        panel.RunEvenHidden(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return panel.ScaleTo(Swollen, seconds).InRealTime();
            atPeak?.Invoke();
            yield return panel.ScaleTo(1, seconds).InRealTime();
            atRest?.Invoke();
        }
    }

    protected static void Resume(SceneObject panel)
    {
        Clock.Scale = 1;
        Bounce(panel, 0.3f, atRest: panel.Hide);
    }

    /// <summary>Stops the scene where it is and leaves through the overlay.</summary>
    protected static void LeaveFor(string sceneName)
    {
        Tweens.KillAll();
        CareSounds.Play(CareSounds.Click);
        SplashScreen.instance.loadScene(sceneName);
    }

    protected static void Show(params SceneObject[] items) => Array.ForEach(items, item => item.Show());

    protected static void Hide(params SceneObject[] items) => Array.ForEach(items, item => item.Hide());

    protected static void Chime() => CareSounds.Play(CareSounds.Completion);

    protected void ShowLevel(int fallback) => LevelCaption.Text = $"LEVEL {Store.GetInt(StoredKeys.LevelIndex, fallback)}";

    /// <summary>Starts a chain of tweens and delays that belongs to this manager.</summary>
    protected void Play(IEnumerable<Wait> steps) => RunEvenHidden(steps);

    private static void OpenLink(string address)
    {
        CareSounds.Play(CareSounds.Click);
        Platform.Links.Open(address);
    }

    /// <summary>Turns the switch over and tells whether it now shows the first of its pair; null if it showed neither.</summary>
    private static bool? Flip(Image button, Sprite[] pair)
    {
        var shown = Array.FindIndex(pair, sprite => sprite.Name == button.Sprite?.Name);
        if (shown < 0)
        {
            return null;
        }

        button.Sprite = pair[1 - shown];
        return shown == 1;
    }
}
