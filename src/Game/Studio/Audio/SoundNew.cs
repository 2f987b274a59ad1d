using CalmClinic.Game.Common.Sounds;

namespace CalmClinic.Game.Studio.Audio;

/// <summary>One named sound of the studio. One that plays on waking is background sound, and follows the music switch.</summary>
public sealed record SoundNew(string name, SoundClip clip, float volum = 1, bool loop = false, bool playOnWake = false)
{
    public Sound ToSound() =>
        new(name, clip, volum, loop) { playOnAwake = playOnWake, audioMixer = playOnWake ? MixerGroups.Music : MixerGroups.Effects };
}
