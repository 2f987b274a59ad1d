using CalmClinic.Game.Common.Sounds;

namespace CalmClinic.Game.Shell.Audio;

/// <summary>One sound of the hub's player, which the hub asks for by its id.</summary>
public sealed record AudioSystem(string id, SoundClip clip, float volume = 1, bool loop = false)
{
    public string audioMixer { get; init; } = MixerGroups.Effects;

    public bool playOnAwake { get; init; }

    /// <summary>The hub's music, which goes first in the list.</summary>
    public static AudioSystem Tune(SoundClip clip) => new("Music", clip, loop: true) { audioMixer = MixerGroups.Music, playOnAwake = true };

    public Sound ToSound() => new(id, clip, volume, loop) { audioMixer = audioMixer, playOnAwake = playOnAwake };
}
