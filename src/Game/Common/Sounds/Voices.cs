/*
 * Builds speech without words from two sources: Murmur for running talk and Syllable for single
 * cries that glide from one pitch to another. Exchange lays three murmurs of two speakers on one
 * timeline, and the two dialogue clips differ only in the pitches they pass to it. The other clips
 * join, overlap or filter syllables directly.
 */
using CalmClinic.Engine.Audio.Synthesis;
using static CalmClinic.Engine.Audio.Synthesis.Instruments;

namespace CalmClinic.Game.Common.Sounds;

/// <summary>Wordless voices: talk, and the patient's small exclamations.</summary>
public static class Voices
{
    public static SoundClip Woman { get; } = Recipe.Effect(() => Murmur(245, 9, 3), -3);

    public static SoundClip Man { get; } = Recipe.Effect(() => Murmur(135, 8, 5), -2);

    public static SoundClip Girl { get; } = Recipe.Effect(() => Murmur(320, 9, 8), -4);

    /// <summary>
    /// The voice at 255 asks at 0 seconds and replies at 4.3; the voice at 200 answers between
    /// them, at 2.1.
    /// </summary>
    public static SoundClip Conversation { get; } = Recipe.Effect(() => Exchange(255, 200), -4);

    public static SoundClip Consultation { get; } = Recipe.Effect(() => Exchange(225, 185), -4);

    /// <summary>
    /// The second syllable enters at 0.06, before the first ends at 0.1, so the two blend into one
    /// cry.
    /// </summary>
    public static SoundClip Ouch { get; } = Recipe.Effect(
        () => Syllable(400, 440, 0.1f, 0).Plus(Syllable(430, 290, 0.22f, 4), 1, 0.06f), -3);

    public static SoundClip Relief { get; } = Recipe.Effect(
        () => Syllable(330, 220, 0.75f, 0).Plus(Synth.Noise(0.8f).BandPass(1100, 2).Swell(0.3f), 0.12f), -5);

    public static SoundClip Wow { get; } = Recipe.Effect(
        () => Syllable(260, 400, 0.25f, 4).Plus(Syllable(390, 280, 0.42f, 0), 1, 0.15f).Reverb(0.15f), -3);

    /// <summary>
    /// Each note becomes a syllable that falls from 8% above its pitch to 8% below: A4, 440 hertz,
    /// runs from about 475 to 405. At 0.09 long in steps of 0.115, the syllables stay separate.
    /// </summary>
    public static SoundClip Giggle { get; } = Recipe.Effect(
        () => Notes.Play("B4 A4 G4 F4", 0.115f, hertz => Syllable(hertz * 1.08f, hertz * 0.92f, 0.09f, 2)), -5);

    public static SoundClip Hum { get; } = Recipe.Effect(
        () => Syllable(230, 225, 0.2f, 4).Then(Syllable(250, 320, 0.28f, 4)).LowPass(700), -4);

    public static SoundClip Ghost { get; } = Recipe.Effect(
        () => Syllable(300, 440, 0.6f, 4).Plus(Syllable(440, 260, 0.9f, 4), 1, 0.4f).Pulse(6, 0.35f).Reverb(0.6f, 1.5f), -3);

    /// <summary>Question, answer and reply, at the pace of three speech bubbles.</summary>
    private static Signal Exchange(float first, float second) =>
        Murmur(first, 8, 2).Plus(Murmur(second, 9, 4), 1, 2.1f).Plus(Murmur(first, 9, 6), 1, 4.3f);
}
