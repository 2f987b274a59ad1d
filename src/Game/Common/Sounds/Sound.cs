namespace CalmClinic.Game.Common.Sounds;

/// <summary>One named sound of a <see cref="SoundBank"/>.</summary>
public sealed record Sound(string name, SoundClip clip, float volum = 1, bool loop = false)
{
    /// <summary>The name of the mixer group that it plays through.</summary>
    public string audioMixer { get; init; } = MixerGroups.Effects;

    public bool playOnAwake { get; init; }

    /// <summary>When there are any, each play draws one of these in place of <see cref="clip"/>.</summary>
    public IReadOnlyList<SoundClip> RandomClips { get; init; } = [];

    /// <summary>A bank's background music, which goes first in its list.</summary>
    public static Sound Tune(SoundClip clip, string name = "Music") =>
        new(name, clip, loop: true) { audioMixer = MixerGroups.Music, playOnAwake = true };

    public static Sound AnyOf(string name, params IReadOnlyList<SoundClip> clips) => new(name, clips[0]) { RandomClips = clips };
}
