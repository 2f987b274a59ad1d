/*
 * Makes water out of two materials: scattered bubbles for the drops and filtered noise for the
 * wash beneath them. Bubbles and Stream are shared, so the single pour and its loop have the same
 * body. A loop's lambda takes its length as an argument and must fill it, whereas an effect fixes
 * its own.
 */
using CalmClinic.Engine.Audio.Synthesis;
using static CalmClinic.Engine.Audio.Synthesis.Instruments;
using static CalmClinic.Engine.Audio.Synthesis.Synth;

namespace CalmClinic.Game.Common.Sounds;

/// <summary>Water, soap and everything that drips or pours.</summary>
public static class WaterSounds
{
    public static SoundClip Drip { get; } = Recipe.Effect(() => Bubble(720, 0.13f).Reverb(0.2f, 0.5f), -2);

    public static SoundClip Plop { get; } = Recipe.Effect(
        () => Bubble(260, 0.17f).Plus(Bubble(640), 0.3f, 0.09f).Reverb(0.12f, 0.4f), -1);

    public static SoundClip Splash { get; } = Recipe.Effect(
        () => Noise(0.6f).Band(600, 4200).Flutter(40).Decay(0.025f).Plus(Bubbles(0.4f, 16, 450, 1600), 0.25f), -3);

    public static SoundClip BubbleBurst { get; } = Recipe.Effect(() => Bubbles(0.35f, 8, 500, 1400), -4);

    public static SoundClip Pour { get; } = Recipe.Effect(
        () => Stream(1.3f).Plus(Noise(1.3f).Sweep(420, 1000, 9), 2).Fade(0.1f, 0.35f), -4);

    public static SoundClip PourLoop { get; } = Recipe.Loop(3, Stream, 1);

    /// <summary>
    /// The count of 260 is fixed and does not follow the length, so a longer loop would sound
    /// sparser unless the count grows too.
    /// </summary>
    public static SoundClip ShowerLoop { get; } = Recipe.Loop(
        3, s => Noise(s).Band(900, 5200).LowPass(7000).Flutter(25, 0.25f).Plus(Bubbles(s, 260, 900, 2800), 0.22f));

    public static SoundClip FoamLoop { get; } = Recipe.Loop(
        3, s => Crackle(s, 420).BandPass(4200, 3).Plus(Crackle(s, 120, 2).BandPass(2300, 6), 1.4f).LowPass(7000).Flutter(5, 0.4f), -4);

    /// <summary>
    /// 2.5 pulses a second over 2.4 seconds make 6 whole pulses, so the rubbing rhythm meets itself
    /// at the seam; change both numbers together.
    /// </summary>
    public static SoundClip SoapLoop { get; } = Recipe.Loop(
        2.4f, s =>
            Noise(s).Band(450, 1900).Pulse(2.5f).Plus(Bubbles(s, 44, 550, 1900), 0.2f).Plus(Crackle(s, 200).BandPass(3800, 3), 0.6f));

    /// <summary>
    /// 5 / 3f must stay a float division, as integers would give 1. Over 3 seconds it makes 5 whole
    /// turns of the spoon.
    /// </summary>
    public static SoundClip StirLoop { get; } = Recipe.Loop(
        3, s => Noise(s, 2).Band(250, 850).Flutter(16).Plus(Bubbles(s, 50, 260, 720), 0.14f).Pulse(5 / 3f, 0.6f));

    /// <summary>
    /// Draws a new pitch and length for each bubble from the chance that Scatter supplies.
    /// </summary>
    private static Signal Bubbles(float seconds, int count, float low, float high) =>
        Scatter(seconds, count, chance => Bubble(chance.Between(low, high), chance.Between(0.03f, 0.08f)));

    /// <summary>
    /// The number of bubbles follows the length, at 70 a second and rounded down: 3 seconds give
    /// 210.
    /// </summary>
    private static Signal Stream(float seconds) =>
        Bubbles(seconds, (int)(seconds * 70), 320, 1200).Plus(Noise(seconds).Band(500, 2400).Flutter(30), 0.45f);
}
