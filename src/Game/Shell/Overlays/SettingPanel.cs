using CalmClinic.Game.Common;
using CalmClinic.Game.Common.Sounds;
using CalmClinic.Game.Common.Ui;
using CalmClinic.Game.Shell.Audio;

namespace CalmClinic.Game.Shell.Overlays;

/// <summary>The settings popup, which lasts the whole game. A switch's picture is its state; nothing is stored.</summary>
public sealed class SettingPanel : Component
{
    public static SettingPanel instance => Live<SettingPanel>.Required;

    public required SceneObject Popup { get; init; }

    public required SceneObject settingPanelFrame { get; init; }

    public required (Sprite On, Sprite Off) buttonSprites { get; init; }

    public required SceneObject SoundSwitch { get; init; }

    public required SceneObject MusicSwitch { get; init; }

    public required SceneObject VibrationSwitch { get; init; }

    public required SceneObject PrivacyLink { get; init; }

    public required SceneObject premierButton { get; init; }

    private static MixerGroup soundMixer => Mixer.Main.Group(MixerGroups.Music);

    private static MixerGroup musicMixer => Mixer.Main.Group(MixerGroups.Effects);

    private static IStudioSound? Studio => Live<IStudioSound>.Current;

    /// <summary>Opens the live popup: the listener for any scene's settings button.</summary>
    public static void Open() => instance.OpenSettingPanel();

    public void OpenSettingPanel()
    {
        AudioManager.instance.Play("SettingButton");
        Popup.Show();
        settingPanelFrame.Restart(KitPieces.Pop);
    }

    public void CloseSettingPanel()
    {
        AudioManager.instance.Play("SettingCloseButton");
        Popup.Hide();
    }

    /// <summary>Governs the background music.</summary>
    public void SoundButton()
    {
        if (Flip(SoundSwitch) is { } on)
        {
            SetVolume(soundMixer, on);
            Studio?.BgController(on);
            AudioManager.instance.BgController(on);
        }
    }

    /// <summary>Governs the sound effects.</summary>
    public void MusicButton()
    {
        if (Flip(MusicSwitch) is { } on)
        {
            AudioManager.instance.IsSoundMute = !on;
            Studio?.IsSoundMute = !on;
            SetVolume(musicMixer, on);
        }
    }

    public void VibrationButton()
    {
        if (Flip(VibrationSwitch) is { } on)
        {
            Live<VibrationManager>.Current?._isVibrate = on;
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
        premierButton.OnClick(MoreGames);
    }

    private static void Click() => AudioManager.instance.Play("BtnOnOff");

    private static void SetVolume(MixerGroup group, bool on) => group.Decibels = on ? 0 : MixerGroup.Silent;

    /// <summary>Clicks and turns the switch over. Returns its new state, or null if it shows neither picture.</summary>
    private bool? Flip(SceneObject toggle)
    {
        Click();
        if (toggle.Sprite != buttonSprites.On && toggle.Sprite != buttonSprites.Off)
        {
            return null;
        }

        var on = toggle.Sprite == buttonSprites.Off;
        toggle.Sprite = on ? buttonSprites.On : buttonSprites.Off;
        return on;
    }
}
