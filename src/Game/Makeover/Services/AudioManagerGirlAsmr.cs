using CalmClinic.Game.Common.Sounds;

namespace CalmClinic.Game.Makeover.Services;

/// <summary>The makeover scene's named sounds. Record 0 is its music.</summary>
public sealed class AudioManagerGirlAsmr(IEnumerable<AudioSystem> audioSystem) : SoundBank(audioSystem.Select(record => record.ToSound()))
{
    public static AudioManagerGirlAsmr Instance => Live<AudioManagerGirlAsmr>.Required;

    public void PlaySoundWithID(string audioName) => Play(audioName);

    public void StopSoundWithID(string audioName) => Stop(audioName);

    public void StopAllSounds() => KillAllSounds();

    /// <summary>False for an id that no record has.</summary>
    public bool CheckIfPlaying(string audioName) => Has(audioName) && IsPlaying(audioName);

    protected override void OnCreated()
    {
        Live<AudioManagerGirlAsmr>.Current = this;
        base.OnCreated();
    }
}
