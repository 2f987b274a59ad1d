/*
 * Synthesises the interface's sounds in code, plus a few loops and effects such as a clock,
 * footsteps and a printer. Each property hands Recipe a lambda that chains signals into one sound,
 * with a final number for that clip. The initialisers run once, when the class is first
 * initialised, so every read of a property returns the same clip object.
 */
using CalmClinic.Engine.Audio.Synthesis;
using static CalmClinic.Engine.Audio.Synthesis.Instruments;
using static CalmClinic.Engine.Audio.Synthesis.Synth;

namespace CalmClinic.Game.Common.Sounds;

/// <summary>Buttons, panels and things that slide on and off the screen.</summary>
public static class UiSounds
{
    public static SoundClip Click { get; } = Recipe.Effect(() => Bubble(520, 0.07f).Plus(Knock(880), 0.35f), -3);

    /// <summary>
    /// Select rises from E5 to A5 while Back falls from G5 to D5, so the direction of the notes
    /// tells going in from going out.
    /// </summary>
    public static SoundClip Select { get; } = Recipe.Effect(() => Notes.Play("E5 A5", 0.055f, Marimba), -2);

    public static SoundClip Confirm { get; } = Recipe.Effect(() => Notes.Play("C5 E5 G5", 0.06f, Marimba).Reverb(0.15f), -1);

    public static SoundClip Back { get; } = Recipe.Effect(() => Notes.Play("G5 D5", 0.06f, Marimba), -3);

    public static SoundClip Open { get; } = Recipe.Effect(
        () => Glide(320, 760, 0.14f).Swell(0.3f).Plus(Marimba(784), 0.6f, 0.09f), -3);

    public static SoundClip Close { get; } = Recipe.Effect(
        () => Glide(680, 300, 0.13f).Swell(0.25f).Plus(Knock(392), 0.5f, 0.09f), -4);

    public static SoundClip Toggle { get; } = Recipe.Effect(() => Knock(700).Plus(Knock(1050), 0.7f, 0.045f), -4);

    /// <summary>
    /// Falls like Back, but lower and at 0.13 a note instead of 0.06, which keeps a refusal
    /// distinct from a step back.
    /// </summary>
    public static SoundClip Denied { get; } = Recipe.Effect(() => Notes.Play("E4 C4", 0.13f, Marimba), -1);

    public static SoundClip Notify { get; } = Recipe.Effect(() => Notes.Play("G5 C6", 0.12f, Bell).Reverb(), -1);

    public static SoundClip Tick { get; } = Recipe.Effect(() => Knock(1300), -8);

    /// <summary>
    /// Knocks alternate every half second. Three rounds, one second apart, start at 0, 1 and 2, so
    /// the beat carries on past the loop's two seconds.
    /// </summary>
    public static SoundClip ClockLoop { get; } = Recipe.Loop(2, _ => Knock(1250).Plus(Knock(940), 1, 0.5f).Repeat(3, 1), -3);

    public static SoundClip FootstepsLoop { get; } = Recipe.Loop(2, _ => Knock(190).Plus(Knock(230), 0.8f, 0.25f).Repeat(5, 0.5f), -2);

    public static SoundClip Whoosh { get; } = Recipe.Effect(() => Noise(0.45f).Sweep(350, 1900, 1.6f).LowPass(3500).Swell(0.45f), -7);

    public static SoundClip WhooshOut { get; } = Recipe.Effect(
        () => Noise(0.4f, 2).Sweep(1700, 320, 1.6f).LowPass(3500).Swell(0.35f), -8);

    public static SoundClip CardFlip { get; } = Recipe.Effect(
        () => Noise(0.12f).Sweep(900, 3200, 1.2f).Swell(0.7f).Then(Knock(520), 0.25f), -6);

    public static SoundClip Shutter { get; } = Recipe.Effect(
        () => Noise(0.05f).BandPass(2600).Decay(0.001f).Plus(Knock(420), 0.3f).Repeat(2, 0.085f), -3);

    /// <summary>
    /// Each buzz lasts 0.16 seconds and the next starts after 0.19, which leaves a gap of 0.03
    /// between the five bursts.
    /// </summary>
    public static SoundClip Printer { get; } = Recipe.Effect(
        () => Buzz(170, 0.16f, 200).Band(400, 2200).Pulse(45, 0.6f).Fade(0.015f, 0.03f).Repeat(5, 0.19f), -7);
}
