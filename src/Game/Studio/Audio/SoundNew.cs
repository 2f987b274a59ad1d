using CalmClinic.Game.Common.Sounds;

namespace CalmClinic.Game.Studio.Audio;

/// <summary>One named sound of the studio. One that plays on waking is background sound, and follows the music switch.</summary>
public sealed record SoundNew(string Name, SoundClip Clip, float Volum = 1, bool Loop = false, bool PlayOnWake = false)
{
    public Sound ToSound() =>
        new(Name, Clip, Volum, Loop) { PlayOnAwake = PlayOnWake, AudioMixer = PlayOnWake ? MixerGroups.Music : MixerGroups.Effects };
}
