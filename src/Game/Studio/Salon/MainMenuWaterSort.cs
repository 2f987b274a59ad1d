/*
 * Runs the salon menu by showing and hiding panels that the scene's builder made and passed in.
 * The front panel and the choice of games are never switched separately: ShowSelection turns one
 * off as it turns the other on. The first frame sets up the device, sends the front buttons flying
 * in and, on a later visit, opens the choice at once. What must outlive the scene is kept in
 * GameManagerNew, while the roads to other scenes go through Stage or the LoadScene on the same
 * owner.
 */
using CalmClinic.Game.Shell;
using CalmClinic.Game.Shell.Audio;
using CalmClinic.Game.Studio.Audio;
using CalmClinic.Game.Studio.Loading;
using CalmClinic.Game.Studio.Running;

namespace CalmClinic.Game.Studio.Salon;

/// <summary>The salon menu: its front panel, the choice of games, the settings and the question on leaving.</summary>
public sealed class MainMenuWaterSort : Component
{
    /// <summary>
    /// Index in settingBtns, so the sound switch must be listed first; any other index is treated
    /// as vibration.
    /// </summary>
    public const int SoundSwitch = 0;

    private const float FlySeconds = 0.5f;

    public required SceneObject mainPanel { get; init; }

    public required SceneObject selectionPanel { get; init; }

    public required SceneObject exitPanel { get; init; }

    public required SceneObject settingPanel { get; init; }

    /// <summary>
    /// Paired by index with ObjPos, which needs at least as many points.
    /// </summary>
    public required IReadOnlyList<SceneObject> gameBtns { get; init; }

    /// <summary>The world points that the buttons fly to.</summary>
    public required IReadOnlyList<Vector2> ObjPos { get; init; }

    public required IReadOnlyList<SettingBtnDetails> settingBtns { get; init; }

    private static AudioManagerNew Audio => AudioManagerNew.instance;

    private static GameManagerNew State => GameManagerNew.Instance;

    /// <summary>
    /// Without a pressed button, as when the first frame calls it, the click particles stay where
    /// they are.
    /// </summary>
    public void PlayBtnClicked(SceneObject? pressed = null)
    {
        ShowSelection(true);
        if (pressed is not null)
        {
            Audio.SetParticlePosition(pressed);
        }

        Audio.stage2.Play();
    }

    public void CloseSelection() => ShowSelection(false);

    public void LoadDialouge() => Stage.Load(StudioScenes.DialogueName);

    public void LoadFinalScene()
    {
        // Set before the load, so that the flag is there when the makeup scene starts.
        State.isCallingDressUp = true;
        Owner.Get<LoadScene>().LoadingScreenActivate(StudioScenes.Makeup);
    }

    public void SettingBtnClicked() => Switch(settingPanel, true);

    public void ClosePanel()
    {
        // Hidden directly, so that closing both panels clicks once.
        exitPanel.Hide();
        Switch(settingPanel, false);
    }

    public void YesExit() => Platform.Application.Quit();

    public void NoExit() => Switch(exitPanel, false);

    public void ShowPolicy() => Open(WebAddresses.PrivacyPolicy);

    public void RateGame() => Open(WebAddresses.StorePage(Platform.Application.Identifier));

    public void SoundVibrationClicked(int ind)
    {
        // The next line reads both old values before writing: from on and off, (true, false)
        // becomes (false, true). The new on.Active is then the status passed along.
        var (on, off) = settingBtns[ind];
        (on.Active, off.Active) = (!on.Active, on.Active);
        BtnsFunctionality(ind, on.Active);
    }

    protected override void OnFirstFrame()
    {
        Pointer.MultiTouch = false;
        Platform.Application.KeepAwake = true;
        Init();
        if (State.CheckDialouge)
        {
            PlayBtnClicked();
        }

        State.CheckDialouge = true;
    }

    /// <summary>
    /// One press of Escape undoes one thing, the choice of games first; with the question on
    /// leaving already open it does nothing.
    /// </summary>
    protected override void OnFrame()
    {
        if (!Keys.Pressed(Key.Escape))
        {
            return;
        }

        if (selectionPanel.Active)
        {
            CloseSelection();
        }
        else if (settingPanel.Active)
        {
            Switch(settingPanel, false);
        }
        else if (!exitPanel.Active)
        {
            Switch(exitPanel, true);
        }
    }

    private static void Switch(SceneObject panel, bool shown)
    {
        panel.Active = shown;
        Audio.Play(StudioSounds.Click);
    }

    private static void Open(string address)
    {
        Platform.Links.Open(address);
        Audio.Play(StudioSounds.Click);
    }

    private static void BtnsFunctionality(int ind, bool status)
    {
        if (ind == SoundSwitch)
        {
            Mixer.Main.Volume = status ? 1 : 0;
        }
        else
        {
            Audio.isVibrationActive = status;
            Audio.VibrationHandler();
        }

        AudioManager.instance.Play(StudioSounds.Click);
    }

    private void ShowSelection(bool shown)
    {
        mainPanel.Active = !shown;
        Switch(selectionPanel, shown);
    }

    private void Init()
    {
        if (State.selectionActive)
        {
            State.selectionActive = false;
            PlayBtnClicked();
        }

        foreach (var (i, button) in gameBtns.Index())
        {
            // Button i waits i * 0.5 s and flies for 0.5 s, so the second sets off as the first
            // lands.
            button.MoveTo(ObjPos[i], FlySeconds).Delay(i * FlySeconds).OnStart(() => Audio.PlaySingleShot(StudioSounds.ItemComming));
        }

        LoadingRequest.Current.CanShowAd = true;
    }
}
