/*
 * Builds the clips for skin work out of filtered noise, glides, bubbles and knocks, as one-shots
 * through Recipe.Effect and as repeating clips through Recipe.Loop. The wet ones share Goo, which
 * slides a resonance between two frequencies and scatters bubbles over the first 80% of its
 * length. Goo's seed feeds its noise, flutter and bubbles, and its uses here pass different seeds
 * so that they do not share one texture. Where a loop has a Pulse, rate times length is a whole
 * number, which keeps the beat even across the seam.
 */
using CalmClinic.Engine.Audio.Synthesis;
using static CalmClinic.Engine.Audio.Synthesis.Instruments;
using static CalmClinic.Engine.Audio.Synthesis.Synth;

namespace CalmClinic.Game.Common.Sounds;

/// <summary>What is heard on the patient: pops, plucks, creams, tissues and dressings.</summary>
public static class SkinSounds
{
    public static SoundClip Pop { get; } = Recipe.Effect(
        () => Glide(760, 190, 0.09f).Decay(0.002f).Plus(Noise(0.04f).BandPass(1700).Decay(0.001f), 0.5f));

    public static SoundClip SmallPop { get; } = Recipe.Effect(
        () => Bubble(620, 0.06f).Plus(Noise(0.02f).BandPass(2400).Decay(0.001f), 0.3f), -2);

    /// <summary>
    /// The goo starts 0.02 seconds in, so the dry pop is heard first and the wet tail grows out of
    /// it.
    /// </summary>
    public static SoundClip WetPop { get; } = Recipe.Effect(
        () => Glide(560, 150, 0.11f).Decay(0.002f).Plus(Goo(0.28f, 1500, 500, 3), 0.8f, 0.02f));

    public static SoundClip Squelch { get; } = Recipe.Effect(() => Goo(0.38f, 450, 1500, 1), -2);

    public static SoundClip Squish { get; } = Recipe.Effect(() => Goo(0.24f, 1300, 420, 2), -3);

    /// <summary>
    /// A rising goo and, from 0.6, a falling one form a squeeze that ends at 1.3, slightly over the
    /// next one's start at 1.2. Repeats start at 0, 1.2 and 2.4, the last right at the loop's
    /// length, so length and spacing must change together.
    /// </summary>
    public static SoundClip SqueezeLoop { get; } = Recipe.Loop(
        2.4f, _ => Goo(0.7f, 380, 1100, 4).Plus(Goo(0.7f, 950, 420, 5), 0.8f, 0.6f).Repeat(3, 1.2f));

    public static SoundClip Pluck { get; } = Recipe.Effect(() => Glide(420, 1250, 0.1f).Decay(0.002f).Plus(Knock(1500), 0.3f), -1);

    public static SoundClip Stretch { get; } = Recipe.Effect(
        () => Buzz(70, 0.55f, 170).Sweep(450, 1200, 5).Flutter(35).Swell(0.75f), -5);

    /// <summary>
    /// Decay comes before Plus and so shortens the glint alone; the bubble keeps its own shape.
    /// </summary>
    public static SoundClip Prick { get; } = Recipe.Effect(() => Glint(2100).Decay().Plus(Bubble(900, 0.04f), 0.8f), -6);

    public static SoundClip Dab { get; } = Recipe.Effect(
        () => Noise(0.14f).Band(200, 1000).Decay(0.012f).Plus(Ring(190, 0.1f), 0.25f), -4);

    public static SoundClip Wipe { get; } = Recipe.Effect(
        () => Noise(0.36f, 3).Sweep(1300, 2900, 0.9f).LowPass(5500).Flutter(45).Swell(0.4f), -7);

    /// <summary>
    /// Pulse stands after Plus, so noise and crackle rise and fall together, 3 × 2 = 6 times a
    /// round.
    /// </summary>
    public static SoundClip TissueLoop { get; } = Recipe.Loop(
        2, s => Noise(s).Band(1100, 4200).Flutter(38, 0.7f).Plus(Crackle(s, 160).BandPass(3200), 0.6f).Pulse(3, 0.7f), -2);

    public static SoundClip RubLoop { get; } = Recipe.Loop(2, s => Noise(s, 2).Band(350, 1500).Flutter(20, 0.3f).Pulse(2.5f, 0.75f));

    public static SoundClip CreamLoop { get; } = Recipe.Loop(
        2.5f, s => Noise(s, 3).Band(250, 900).Plus(Crackle(s, 90).BandPass(1500, 5), 2).Pulse(2, 0.7f));

    public static SoundClip Peel { get; } = Recipe.Effect(
        () => Crackle(0.65f, 900).Sweep(1000, 3000, 1.5f).LowPass(5000).Flutter(30).Fade(0.1f, 0.12f), -5);

    /// <summary>
    /// Peel sweeps its filter upwards, but here the band stays at 1900: a sweep would jump back at
    /// each restart.
    /// </summary>
    public static SoundClip PeelLoop { get; } = Recipe.Loop(
        2, s => Crackle(s, 700, 2).BandPass(1900, 1.4f).LowPass(4800).Flutter(14), -2);

    public static SoundClip Rip { get; } = Recipe.Effect(
        () => Crackle(0.24f, 3200).Sweep(800, 3400, 1.2f).LowPass(6000).Swell(0.7f), -2);

    public static SoundClip Bandage { get; } = Recipe.Effect(
        () => Noise(0.3f).Band(700, 2800).Flutter(60).Swell(0.6f).Then(Noise(0.12f).Band(150, 700).Decay(), 3), -5);

    public static SoundClip Crack { get; } = Recipe.Effect(
        () => Knock(430).Plus(Knock(760), 0.7f, 0.035f).Plus(Crackle(0.1f, 300).BandPass(1800, 2).Decay(), 1.5f));

    /// <summary>
    /// The grains use the same noise seed, so what tells them apart is the random filter frequency.
    /// </summary>
    public static SoundClip Crumble { get; } = Recipe.Effect(
        () => Scatter(0.3f, 22, chance => Noise(0.03f, 5).BandPass(chance.Between(600, 2600), 3).Decay(0.001f)), -5);

    /// <summary>
    /// Bubble pitches are drawn from a single octave, 260 to 520, over a goo that slides upwards.
    /// </summary>
    public static SoundClip Wriggle { get; } = Recipe.Effect(
        () => Scatter(0.35f, 7, chance => Bubble(chance.Between(260, 520))).Plus(Goo(0.4f, 700, 1000, 6), 0.6f), -5);

    /// <summary>Something thick and wet giving way: a resonance that slides, with small bubbles in it.</summary>
    private static Signal Goo(float seconds, float from, float to, int seed) =>
        Noise(seconds, seed).Sweep(from, to, 6).LowPass(2800).Flutter(55, 0.9f, seed).Swell(0.3f)
            .Plus(Scatter(seconds * 0.8f, 6, chance => Bubble(chance.Between(280, 900), 0.04f), seed), 0.14f);
}
