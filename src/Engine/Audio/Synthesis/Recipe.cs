using System.Runtime.CompilerServices;

namespace CalmClinic.Engine.Audio.Synthesis;

/// <summary>
/// Turns a recipe into a clip at the game's common loudness, named after the property that holds it.
/// <c>trim</c> is in decibels, for sounds that should stand out or stay back.
/// </summary>
public static class Recipe
{
    private const float EffectLevel = -19;
    private const float LoopLevel = -24;
    private const float MusicLevel = -23;
    private const float Rumble = 45;
    private const float Overlap = 0.25f;

    /// <summary>A sound played once. Its ends are softened, so it cannot click.</summary>
    public static SoundClip Effect(Func<Signal> make, float trim = 0, [CallerMemberName] string name = "") =>
        new(name, () => make().HighPass(Rumble).Fade(0.001f, 0.012f).Level(EffectLevel + trim));

    /// <summary>
    /// A seamless loop of the given length. The recipe is told how many seconds to make: a little more, to blend the ends.
    /// </summary>
    public static SoundClip Loop(float seconds, Func<float, Signal> make, float trim = 0, [CallerMemberName] string name = "") =>
        new(name, () => new Track(seconds + Overlap).Add(make(seconds + Overlap), 0).Mix()
            .HighPass(Rumble).Loop(seconds).Level(LoopLevel + trim));

    /// <summary>A tune that loops.</summary>
    public static SoundClip Music(Tune tune, float trim = 0, [CallerMemberName] string name = "") =>
        new(name, () => tune.Play().Level(MusicLevel + trim));
}
