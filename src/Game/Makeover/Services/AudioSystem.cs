using CalmClinic.Game.Common.Sounds;

namespace CalmClinic.Game.Makeover.Services;

/// <summary>One of the makeover's named sounds, as the scene's sound player is given it.</summary>
public sealed record AudioSystem(string id, SoundClip clip, float volume = 1, bool loop = false)
{
    public string audioMixer { get; init; } = MixerGroups.Effects;

    public bool playOnAwake { get; init; }

    /// <summary>Each play draws one of these in place of <see cref="clip"/>.</summary>
    public IReadOnlyList<SoundClip> randomClips { get; init; } = [];

    public bool useRandomClips => randomClips.Count > 0;

    /// <summary>The scene's music, which goes first in the list.</summary>
    public static AudioSystem Tune(SoundClip clip) => new("Music", clip, loop: true) { audioMixer = MixerGroups.Music, playOnAwake = true };

    public static AudioSystem AnyOf(string id, params IReadOnlyList<SoundClip> clips) => new(id, clips[0]) { randomClips = clips };

    public Sound ToSound() =>
        new(id, clip, volume, loop) { audioMixer = audioMixer, playOnAwake = playOnAwake, RandomClips = useRandomClips ? randomClips : [] };
}
