using CalmClinic.Game.Shell;
using CalmClinic.Game.Shell.Audio;
using CalmClinic.Game.Studio.Audio;
using CalmClinic.Game.Studio.Loading;
using CalmClinic.Game.Studio.Running;

namespace CalmClinic.Game.Studio.Salon;

/// <summary>The salon menu: its front panel, the choice of games, the settings and the question on leaving.</summary>
public sealed class MainMenuWaterSort : Component
{
    public const int SoundSwitch = 0;

    private const float FlySeconds = 0.5f;

    public required SceneObject MainPanel { get; init; }

    public required SceneObject SelectionPanel { get; init; }

    public required SceneObject ExitPanel { get; init; }

    public required SceneObject SettingPanel { get; init; }

    public required IReadOnlyList<SceneObject> GameBtns { get; init; }

    /// <summary>The world points that the buttons fly to.</summary>
    public required IReadOnlyList<Vector2> ObjPos { get; init; }

    public required IReadOnlyList<SettingBtnDetails> SettingBtns { get; init; }

    private static AudioManagerNew Audio => AudioManagerNew.Instance;

    private static GameManagerNew State => GameManagerNew.Instance;

    public void PlayBtnClicked(SceneObject? pressed = null)
    {
        ShowSelection(true);
        if (pressed is not null)
        {
            Audio.SetParticlePosition(pressed);
        }

        Audio.Stage2.Play();
    }

    public void CloseSelection() => ShowSelection(false);

    public void LoadDialouge() => Stage.Load(StudioScenes.DialogueName);

    public void LoadFinalScene()
    {
        State.IsCallingDressUp = true;
        Owner.Get<LoadScene>().LoadingScreenActivate(StudioScenes.Makeup);
    }

    public void SettingBtnClicked() => Switch(SettingPanel, true);

    public void ClosePanel()
    {
        ExitPanel.Hide();
        Switch(SettingPanel, false);
    }

    public void YesExit() => Platform.Application.Quit();

    public void NoExit() => Switch(ExitPanel, false);

    public void ShowPolicy() => Open(WebAddresses.PrivacyPolicy);

    public void RateGame() => Open(WebAddresses.StorePage(Platform.Application.Identifier));

    public void SoundVibrationClicked(int ind)
    {
        var (on, off) = SettingBtns[ind];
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

    protected override void OnFrame()
    {
        if (!Keys.Pressed(Key.Escape))
        {
            return;
        }

        if (SelectionPanel.Active)
        {
            CloseSelection();
        }
        else if (SettingPanel.Active)
        {
            Switch(SettingPanel, false);
        }
        else if (!ExitPanel.Active)
        {
            Switch(ExitPanel, true);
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
            Audio.IsVibrationActive = status;
            Audio.VibrationHandler();
        }

        AudioManager.Instance.Play(StudioSounds.Click);
    }

    private void ShowSelection(bool shown)
    {
        MainPanel.Active = !shown;
        Switch(SelectionPanel, shown);
    }

    private void Init()
    {
        if (State.SelectionActive)
        {
            State.SelectionActive = false;
            PlayBtnClicked();
        }

        foreach (var (i, button) in GameBtns.Index())
        {
            button.MoveTo(ObjPos[i], FlySeconds).Delay(i * FlySeconds).OnStart(() => Audio.PlaySingleShot(StudioSounds.ItemComming));
        }

        LoadingRequest.Current.CanShowAd = true;
    }
}
