using CalmClinic.Game.Common;
using CalmClinic.Game.Common.Sounds;
using CalmClinic.Game.Common.Ui;
using CalmClinic.Game.Shell.Audio;

namespace CalmClinic.Game.Shell.Overlays;

/// <summary>The settings popup, which lasts the whole game. A switch's picture is its state; nothing is stored.</summary>
public sealed class SettingPanel : Component
{
    public static SettingPanel Instance => Live<SettingPanel>.Required;

    public required SceneObject Popup { get; init; }

    public required SceneObject SettingPanelFrame { get; init; }

    public required (Sprite On, Sprite Off) ButtonSprites { get; init; }

    public required SceneObject SoundSwitch { get; init; }

    public required SceneObject MusicSwitch { get; init; }

    public required SceneObject VibrationSwitch { get; init; }

    public required SceneObject PrivacyLink { get; init; }

    public required SceneObject PremierButton { get; init; }

    private static MixerGroup SoundMixer => Mixer.Main.Group(MixerGroups.Music);

    private static MixerGroup MusicMixer => Mixer.Main.Group(MixerGroups.Effects);

    private static IStudioSound? Studio => Live<IStudioSound>.Current;

    /// <summary>Opens the live popup: the listener for any scene's settings button.</summary>
    public static void Open() => Instance.OpenSettingPanel();

    public void OpenSettingPanel()
    {
        AudioManager.Instance.Play("SettingButton");
        Popup.Show();
        SettingPanelFrame.Restart(KitPieces.Pop);
    }

    public void CloseSettingPanel()
    {
        AudioManager.Instance.Play("SettingCloseButton");
        Popup.Hide();
    }

    /// <summary>Governs the background music.</summary>
    public void SoundButton()
    {
        if (Flip(SoundSwitch) is { } on)
        {
            SetVolume(SoundMixer, on);
            Studio?.BgController(on);
            AudioManager.Instance.BgController(on);
        }
    }

    /// <summary>Governs the sound effects.</summary>
    public void MusicButton()
    {
        if (Flip(MusicSwitch) is { } on)
        {
            AudioManager.Instance.IsSoundMute = !on;
            Studio?.IsSoundMute = !on;
            SetVolume(MusicMixer, on);
        }
    }

    public void VibrationButton()
    {
        if (Flip(VibrationSwitch) is { } on)
        {
            Live<VibrationManager>.Current?.IsVibrate = on;
            Studio?.IsVibrationActive = on;
        }
    }

    public void MoreGames()
    {
        Click();
        Platform.Links.Open(WebAddresses.MakerPage);
    }

    public void PrivacyButton()
    {
        Click();
        Platform.Links.Open(WebAddresses.PrivacyPolicy);
    }

    public void RateUsButton() => Platform.Links.Open(WebAddresses.StorePage(Platform.Application.Identifier));

    protected override void OnCreated() => this.KeepIfFirst();

    protected override void OnFirstFrame()
    {
        SoundSwitch.OnClick(SoundButton);
        MusicSwitch.OnClick(MusicButton);
        VibrationSwitch.OnClick(VibrationButton);
        PrivacyLink.OnClick(PrivacyButton);
        PremierButton.OnClick(MoreGames);
    }

    private static void Click() => AudioManager.Instance.Play("BtnOnOff");

    private static void SetVolume(MixerGroup group, bool on) => group.Decibels = on ? 0 : MixerGroup.Silent;

    /// <summary>Clicks and turns the switch over. Returns its new state, or null if it shows neither picture.</summary>
    private bool? Flip(SceneObject toggle)
    {
        Click();
        if (toggle.Sprite != ButtonSprites.On && toggle.Sprite != ButtonSprites.Off)
        {
            return null;
        }

        var on = toggle.Sprite == ButtonSprites.Off;
        toggle.Sprite = on ? ButtonSprites.On : ButtonSprites.Off;
        return on;
    }
}
