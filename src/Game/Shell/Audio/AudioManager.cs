using CalmClinic.Game.Common.Sounds;

namespace CalmClinic.Game.Shell.Audio;

/// <summary>
/// The player that lasts the whole game: the house music, the settings popup's clicks and the sounds that areas add to it.
/// </summary>
public sealed class AudioManager(params IEnumerable<Sound> areaSounds) : SoundBank([.. OwnSounds, .. areaSounds])
{
    private static readonly Sound[] OwnSounds =
    [
        Sound.Tune(Music.Menu),
        new("SettingButton", UiSounds.Open),
        new("SettingCloseButton", UiSounds.Close),
        new("BtnOnOff", UiSounds.Toggle),
        new("Click", UiSounds.Click),
        new("Button Click", UiSounds.Click),
    ];

    public static AudioManager instance => Live<AudioManager>.Required;

    /// <summary>The click of a button that leaves its scene, which only this player outlasts.</summary>
    public static void Click() => instance.Play("Click");

    public override void FeatureMusic() => Jukebox.SetHouseTune(MusicSource);

    protected override void OnCreated()
    {
        if (BecomePersistent(this))
        {
            base.OnCreated();
        }
    }
}
