using CalmClinic.Game.Common.Sounds;

namespace CalmClinic.Game.WaterSort;

/// <summary>One of the puzzle's sound records: its name, its clip, and how its speaker plays it.</summary>
public sealed record SoundWaterSort(string name, SoundClip clip, float volum = 1, bool loop = false, bool playOnWake = false)
{
    /// <summary>The mixer group that it plays through.</summary>
    public string audioMixer { get; init; } = MixerGroups.Effects;

    /// <summary>The puzzle's music, which goes first in its list and starts as soon as the player is made.</summary>
    public static SoundWaterSort Tune(SoundClip clip) => new("Music", clip, loop: true, playOnWake: true) { audioMixer = MixerGroups.Music };

    /// <summary>The record as the shared sound player takes it.</summary>
    public Sound ToSound() => new(name, clip, volum, loop) { audioMixer = audioMixer, playOnAwake = playOnWake };
}
