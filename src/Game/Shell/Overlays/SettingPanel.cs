/*
 * Runs the settings popup that OverlayLayout builds, opened from any scene through the static
 * Open. Each of the three switches goes through Flip, which turns its picture over and returns the
 * new state, and the handler then passes that state to the mixer, the audio manager, the vibration
 * manager or the studio's player. Because the pictures are the only record of the settings, they
 * last as long as this popup does.
 */
using CalmClinic.Game.Common;
using CalmClinic.Game.Common.Sounds;
using CalmClinic.Game.Common.Ui;
using CalmClinic.Game.Shell.Audio;

namespace CalmClinic.Game.Shell.Overlays;

/// <summary>The settings popup, which lasts the whole game. A switch's picture is its state; nothing is stored.</summary>
public sealed class SettingPanel : Component
{
    public static SettingPanel instance => Live<SettingPanel>.Required;

    public required SceneObject settingPanel { get; init; }

    public required SceneObject settingPanelFrame { get; init; }

    public required (Sprite On, Sprite Off) buttonSprites { get; init; }

    /// <summary>
    /// The names are crossed with the labels: soundButton is the row labelled Music and drives the
    /// music group, while musicButton is the row labelled Sounds and drives the effects group. The
    /// two mixer properties follow the same pattern.
    /// </summary>
    public required SceneObject soundButton { get; init; }

    public required SceneObject musicButton { get; init; }

    public required SceneObject vibrationButton { get; init; }

    public required SceneObject privacyButton { get; init; }

    public required SceneObject premierButton { get; init; }

    private static MixerGroup soundMixer => Mixer.Main.Group(MixerGroups.Music);

    private static MixerGroup musicMixer => Mixer.Main.Group(MixerGroups.Effects);

    /// <summary>
    /// Null when no studio player is live, in which case the handlers skip it and set the game's
    /// own sound and vibration alone.
    /// </summary>
    private static IStudioSound? Studio => Live<IStudioSound>.Current;

    /// <summary>Opens the live popup: the listener for any scene's settings button.</summary>
    public static void Open() => instance.OpenSettingPanel();

    public void OpenSettingPanel()
    {
        AudioManager.instance.Play("SettingButton");
        settingPanel.Show();
        // Replays the frame's pop each time, after the panel around it has been shown.
        settingPanelFrame.Restart(KitPieces.Pop);
    }

    public void CloseSettingPanel()
    {
        AudioManager.instance.Play("SettingCloseButton");
        settingPanel.Hide();
    }

    /// <summary>Governs the background music.</summary>
    public void SoundButton()
    {
        // A null from Flip means the switch showed neither picture, so nothing is changed.
        if (Flip(soundButton) is { } on)
        {
            SetVolume(soundMixer, on);
            Studio?.BgController(on);
            AudioManager.instance.BgController(on);
        }
    }

    /// <summary>Governs the sound effects.</summary>
    public void MusicButton()
    {
        if (Flip(musicButton) is { } on)
        {
            // The flag is a mute, hence the opposite of the switch: on gives false.
            AudioManager.instance.isSoundMute = !on;
            Studio?.isSoundMute = !on;
            SetVolume(musicMixer, on);
        }
    }

    public void VibrationButton()
    {
        if (Flip(vibrationButton) is { } on)
        {
            Live<VibrationManager>.Current?._isVibrate = on;
            Studio?.isVibrationActive = on;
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
        // The other two buttons, Rate us and the close button, are wired in OverlayLayout.
        soundButton.OnClick(SoundButton);
        musicButton.OnClick(MusicButton);
        vibrationButton.OnClick(VibrationButton);
        privacyButton.OnClick(PrivacyButton);
        premierButton.OnClick(MoreGames);
    }

    private static void Click() => AudioManager.instance.Play("BtnOnOff");

    /// <summary>
    /// Zero decibels leaves the group at its normal level; it does not mean silence.
    /// </summary>
    private static void SetVolume(MixerGroup group, bool on) => group.Decibels = on ? 0 : MixerGroup.Silent;

    /// <summary>Clicks and turns the switch over. Returns its new state, or null if it shows neither picture.</summary>
    private bool? Flip(SceneObject toggle)
    {
        // Comes before the switch is read, so turning the effects off starts its click before they
        // are muted.
        Click();
        if (toggle.Sprite != buttonSprites.On && toggle.Sprite != buttonSprites.Off)
        {
            return null;
        }

        // The new state is the opposite of the one shown: a switch with the Off picture is turned
        // on, gets the On picture and returns true.
        var on = toggle.Sprite == buttonSprites.Off;
        toggle.Sprite = on ? buttonSprites.On : buttonSprites.Off;
        return on;
    }
}
