using CalmClinic.Game.Common.Sounds;

namespace CalmClinic.Game.Shell.Audio;

/// <summary>The hub's sound player. It lasts across scenes, but its music is heard only in the hub.</summary>
public sealed class AudioManagerReceptionScene(IEnumerable<AudioSystem> audioSystem)
    : SoundBank(audioSystem.Select(record => record.ToSound()))
{
    public static AudioManagerReceptionScene Instance => Live<AudioManagerReceptionScene>.Required;

    public void PlaySoundWithID(string audioName) => Play(audioName);

    public void StopSoundWithID(string audioName) => Stop(audioName);

    public void StopAllSounds() => KillAllSounds();

    protected override void OnCreated()
    {
        if (BecomePersistent(this))
        {
            base.OnCreated();
        }
    }
}
