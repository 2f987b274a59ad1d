/*
 * Builds one-shot reward clips by handing Recipe.Effect a lambda that chains signal steps; playing
 * them is left to the callers. The static properties are filled once, when the class is
 * initialised, so callers share the same clips. A step in a chain works on what stands before it,
 * so a closing Reverb covers the layers already joined by Plus. In a note string a dot is a rest
 * that takes up a step, and the start of a later layer can depend on that count.
 */
using CalmClinic.Engine.Audio.Synthesis;
using static CalmClinic.Engine.Audio.Synthesis.Instruments;
using static CalmClinic.Engine.Audio.Synthesis.Synth;

namespace CalmClinic.Game.Common.Sounds;

/// <summary>Chimes that say well done. All are in C major, so they agree with each other and with the music.</summary>
public static class RewardSounds
{
    public static SoundClip Ding { get; } = Recipe.Effect(() => Bell(1047).Reverb(), -3);

    /// <summary>
    /// The six pitches are G6, A6, C7, D7, E7 and G7 in hertz. With no F or B among them, no two
    /// can clash by a semitone however the random draws overlap.
    /// </summary>
    public static SoundClip Sparkle { get; } = Recipe.Effect(
        () => Scatter(0.5f, 11, chance => Glint(chance.Pick(1568, 1760, 2093, 2349, 2637, 3136))).Reverb(0.4f), -6);

    public static SoundClip Shine { get; } = Recipe.Effect(() => Notes.Play("C6 D6 E6 G6 A6 C7 E7", 0.04f, Glint).Reverb(0.4f), -5);

    public static SoundClip Magic { get; } = Recipe.Effect(
        () => Notes.Play("C4 E4 G4 A4 C5 D5 E5 G5 A5 C6 E6", 0.05f, Harp).Reverb(0.4f, 1.4f));

    public static SoundClip StepDone { get; } = Recipe.Effect(() => Notes.Play("G5 C6 E6", 0.085f, Bell).Reverb(0.3f), -1);

    /// <summary>
    /// Pitches come from a continuous range, not from a list of notes as in Sparkle, so these
    /// clinks are not tied to the scale.
    /// </summary>
    public static SoundClip Coins { get; } = Recipe.Effect(
        () => Scatter(0.65f, 13, chance => Metal(chance.Between(1900, 3000), 0.22f)).Reverb(0.15f, 0.5f), -5);

    public static SoundClip Purchase { get; } = Recipe.Effect(
        () => Knock(420).Plus(Metal(2400, 0.2f), 0.3f, 0.04f).Plus(Notes.Play("E6 C7", 0.08f, Bell), 0.7f, 0.1f), -3);

    public static SoundClip Unlock { get; } = Recipe.Effect(
        () => Knock(640).Repeat(2, 0.07f).Then(Notes.Play("C5 G5 C6 G6", 0.07f, Bell), 0.8f).Reverb(), -1);

    public static SoundClip Confetti { get; } = Recipe.Effect(
        () => Glide(420, 110, 0.12f).Decay(0.002f).Plus(Crackle(0.9f, 350).BandPass(3400).Decay(0.04f), 0.9f), -2);

    /// <summary>
    /// The piano chord must land on the last bell: that C6 is the seventh token, rest included, so
    /// it starts at 6 × 0.13 = 0.78. Change the tune or its step and this offset must follow.
    /// </summary>
    public static SoundClip Fanfare { get; } = Recipe.Effect(
        () => Notes.Play("C5 E5 G5 C6 . G5 C6", 0.13f, Bell)
            .Plus(Notes.Play("C4 G4 E5 G5 E6", 0.02f, Piano), 0.55f, 0.78f).Reverb(0.35f, 1.4f), 2);

    /// <summary>
    /// The harp enters with the final C6, the thirteenth token: 12 × 0.125 = 1.5. Halving the hertz
    /// puts the marimba an octave below the bell.
    /// </summary>
    public static SoundClip GrandFanfare { get; } = Recipe.Effect(
        () => Notes.Play("G4 C5 E5 G5 . E5 A5 . F5 B5 . G5 C6", 0.125f, hertz => Bell(hertz).Plus(Marimba(hertz / 2)))
            .Plus(Notes.Play("C3 G3 E4 G4 C5 E5 G5 C6 E6 G6", 0.04f, Harp), 0.7f, 1.5f).Reverb(0.35f, 1.6f), 2);

    /// <summary>Short phrases of praise, to be picked at random.</summary>
    public static IReadOnlyList<SoundClip> Praise { get; } =
    [
        Phrase("Lovely", "E5 G5 C6", Bell),
        Phrase("Great", "C5 G5 . E6", Harp),
        Phrase("Wonderful", "G5 A5 C6 D6 E6", Bell),
        Phrase("Perfect", "C6 G5 C6 . G6", Marimba),
        Phrase("Splendid", "A5 G5 C6 E6", Harp),
    ];

    /// <summary>
    /// A step of 0 starts both harp notes together, as a chord under the melody.
    /// </summary>
    private static SoundClip Phrase(string name, string notes, Func<float, Signal> instrument) =>
        Recipe.Effect(() => Notes.Play(notes, 0.09f, instrument).Plus(Notes.Play("C4 G4", 0, Harp), 0.3f).Reverb(0.3f), name: name);
}
