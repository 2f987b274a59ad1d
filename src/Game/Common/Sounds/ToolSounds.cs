/*
 * Builds the clips for handling instruments: knocks and metal rings for contact, shaped noise for
 * strokes and sprays, buzzes for motors. One-shots go through Recipe.Effect and sounds that last
 * as long as a tool is used through Recipe.Loop, whose lambda receives the length to fill. Several
 * tools have both forms; the one-shot may sweep or fade, while the loop holds steady or repeats
 * whole strokes, so that its end meets its start. Pulse rates times loop length give whole
 * numbers, which a change to either should preserve.
 */
using CalmClinic.Engine.Audio.Synthesis;
using static CalmClinic.Engine.Audio.Synthesis.Instruments;
using static CalmClinic.Engine.Audio.Synthesis.Synth;

namespace CalmClinic.Game.Common.Sounds;

/// <summary>Instruments being picked up, used and laid down.</summary>
public static class ToolSounds
{
    public static SoundClip PickUp { get; } = Recipe.Effect(() => Knock(620).Plus(Metal(2300, 0.12f), 0.12f, 0.01f), -5);

    public static SoundClip PutDown { get; } = Recipe.Effect(() => Knock(260).Plus(Noise(0.06f).LowPass(900).Decay(), 0.8f), -4);

    /// <summary>
    /// The second, slightly higher ring comes 0.085 seconds late, so it is heard as a bounce and
    /// not as part of the first hit.
    /// </summary>
    public static SoundClip TrayClink { get; } = Recipe.Effect(
        () => Metal(1850, 0.5f).Plus(Metal(1910, 0.3f), 0.35f, 0.085f).Plus(Knock(480), 0.6f).Reverb(0.1f, 0.4f), -4);

    public static SoundClip GlassClink { get; } = Recipe.Effect(
        () => Glint(2640).Plus(Glint(3350), 0.5f, 0.06f).Reverb(0.15f, 0.5f), -6);

    public static SoundClip Tweezers { get; } = Recipe.Effect(() => Metal(2900, 0.07f).Plus(Knock(900), 0.5f), -7);

    /// <summary>
    /// Metal and knock are joined inside the parentheses, so one level and one delay move both. At
    /// 0.1 they fall just before the 0.11 seconds of blade noise end.
    /// </summary>
    public static SoundClip Scissors { get; } = Recipe.Effect(
        () => Noise(0.11f).Sweep(2600, 5200, 3).Swell(0.8f).Plus(Metal(2400, 0.09f).Plus(Knock(700)), 0.3f, 0.1f), -4);

    /// <summary>
    /// The length handed in is ignored, since the strokes set their own timing. Five of them, 0.4
    /// apart, start at 0, 0.4, 0.8, 1.2 and 1.6; the fifth falls on the loop's length, so spacing
    /// and length belong together.
    /// </summary>
    public static SoundClip ScissorsLoop { get; } = Recipe.Loop(
        1.6f, _ => Noise(0.11f).Sweep(2600, 5200, 3).Swell(0.8f).Then(Metal(2400, 0.09f), 0.25f).Repeat(5, 0.4f));

    public static SoundClip NailClip { get; } = Recipe.Effect(
        () => Knock(1500).Plus(Noise(0.03f).BandPass(3600, 2).Decay(0.001f), 2).Plus(Metal(3100, 0.12f), 0.15f), -2);

    /// <summary>
    /// The noise pulses at 120, the same rate as the buzz, so both layers beat as one motor.
    /// </summary>
    public static SoundClip TrimmerLoop { get; } = Recipe.Loop(
        2, s => Buzz(120, s).Band(180, 1500).Plus(Noise(s).BandPass(3400, 2).Pulse(120), 0.22f), -3);

    public static SoundClip SuctionLoop { get; } = Recipe.Loop(
        2, s => Noise(s, 4).BandPass(1100, 3).Flutter(24).Plus(Buzz(88, s).LowPass(400), 0.08f), -1);

    public static SoundClip BrushLoop { get; } = Recipe.Loop(
        2, s => Noise(s, 5).Band(1800, 5200).Flutter(90, 0.5f).Pulse(5, 0.9f), -3);

    public static SoundClip SoftBrushLoop { get; } = Recipe.Loop(
        2, s => Noise(s, 6).Band(700, 2600).LowPass(3500).Pulse(2, 0.85f), -3);

    /// <summary>
    /// Two pulses are stacked: the fast one gives the rasp of the file's teeth, the slow one the
    /// strokes, 4 × 2 = 8 a round.
    /// </summary>
    public static SoundClip FileLoop { get; } = Recipe.Loop(
        2, s => Noise(s, 7).BandPass(3000, 1.8f).LowPass(6000).Pulse(130, 0.6f).Pulse(4, 0.95f), -3);

    public static SoundClip Scrape { get; } = Recipe.Effect(
        () => Noise(0.32f, 8).Sweep(1500, 2500, 2.5f).LowPass(5000).Flutter(140, 0.9f).Swell(0.35f), -6);

    /// <summary>
    /// Shares Scrape's noise seed and flutter, so both sound like one tool, but its filter stays at
    /// 1900 where Scrape sweeps.
    /// </summary>
    public static SoundClip ScrapeLoop { get; } = Recipe.Loop(
        2, s => Noise(s, 8).BandPass(1900, 2.2f).LowPass(5000).Flutter(140, 0.9f).Pulse(2.5f, 0.85f), -2);

    public static SoundClip Spray { get; } = Recipe.Effect(() => Noise(0.5f).Band(3000, 7000).LowPass(8000).Fade(0.025f, 0.32f), -8);

    /// <summary>
    /// Has no Fade, unlike Spray, because fading the ends would leave a gap in the hiss at each
    /// restart.
    /// </summary>
    public static SoundClip SprayLoop { get; } = Recipe.Loop(
        2, s => Noise(s, 9).Band(2800, 6500).LowPass(7500).Flutter(12, 0.15f), -5);

    public static SoundClip Puff { get; } = Recipe.Effect(() => Noise(0.35f, 2).Band(300, 1600).Decay(0.035f), -5);

    public static SoundClip TubeSqueeze { get; } = Recipe.Effect(
        () => Buzz(62, 0.42f, 38).Sweep(900, 420, 4).Flutter(40).Swell(0.3f).Then(Bubble(380), 0.12f), -4);

    public static SoundClip Syringe { get; } = Recipe.Effect(
        () => Noise(0.7f).Sweep(2200, 900, 7).LowPass(3500).Fade(0.1f, 0.2f).Then(Bubble(700), 0.12f), -7);

    public static SoundClip Cork { get; } = Recipe.Effect(
        () => Glide(260, 620, 0.09f).Decay(0.002f).Plus(Noise(0.12f).BandPass(900, 8).Decay(0.001f), 1.5f), -1);

    /// <summary>
    /// Two knocks 0.025 seconds apart, the second lower, are close enough to be heard as one snap.
    /// </summary>
    public static SoundClip Snap { get; } = Recipe.Effect(() => Knock(980).Plus(Knock(540), 0.8f, 0.025f), -3);
}
