namespace CalmClinic.Engine.Audio.Synthesis;

/// <summary>Ready voices, each giving one note at a pitch in hertz.</summary>
public static class Instruments
{
    private static readonly (float Low, float High)[] Vowels = [(730, 1150), (480, 1850), (330, 2200), (500, 900), (350, 820)];

    /// <summary>A music-box tine.</summary>
    public static Signal Bell(float hertz) => Strike(hertz, 1.5f, 0.003f, (2, 0.22f, 0.6f), (4.02f, 0.09f, 0.25f), (6.3f, 0.03f, 0.1f));

    /// <summary>A short glassy glint.</summary>
    public static Signal Glint(float hertz) => Strike(hertz, 0.45f, 0.002f, (2.76f, 0.12f, 0.4f));

    public static Signal Marimba(float hertz) => Strike(hertz, 0.6f, 0.003f, (3.93f, 0.2f, 0.22f), (9.2f, 0.03f, 0.08f));

    /// <summary>A soft, felted piano.</summary>
    public static Signal Piano(float hertz) =>
        Strike(hertz, 3, 0.012f, (2.001f, 0.35f, 0.7f), (3.004f, 0.12f, 0.45f), (4.01f, 0.05f, 0.25f));

    public static Signal Harp(float hertz) => Strike(hertz, 1.8f, 0.005f, (2, 0.45f, 0.5f), (3, 0.2f, 0.3f), (5, 0.05f, 0.12f));

    /// <summary>A small piece of steel, whose overtones fit no scale.</summary>
    public static Signal Metal(float hertz, float seconds) =>
        Strike(hertz, seconds, 0.001f, (1.51f, 0.6f, 0.8f), (2.32f, 0.4f, 0.55f), (3.17f, 0.2f, 0.35f));

    /// <summary>A knock on wood or plastic.</summary>
    public static Signal Knock(float hertz) => Strike(hertz, 0.09f, 0.001f, (2.3f, 0.4f, 0.5f), (4.1f, 0.15f, 0.3f));

    /// <summary>A bubble or drop, which rises in pitch as it fades.</summary>
    public static Signal Bubble(float hertz, float seconds = 0.09f) => Synth.Glide(hertz, hertz * 2.2f, seconds).Decay(0.003f);

    /// <summary>A slow, breathing tone for held chords.</summary>
    public static Signal Pad(float hertz, float seconds)
    {
        var tone = Synth.Tone(hertz, seconds);
        Synth.AddResonance(tone.Samples, hertz * 2.004f, 0.3f, decay: 0);
        return tone.Fade(seconds * 0.3f, seconds * 0.4f);
    }

    /// <summary>Wordless talk: a row of soft syllables round a pitch.</summary>
    public static Signal Murmur(float hertz, int syllables, int seed = 1)
    {
        var chance = new Chance(seed);
        var talk = Synth.Silence(0);
        for (var i = 0; i < syllables; i++)
        {
            var pitch = hertz * chance.Pick(0.9f, 1, 1, 1.12f, 1.26f);
            var syllable = Syllable(pitch, pitch * chance.Between(0.9f, 1.1f), chance.Between(0.1f, 0.17f), chance.Pick(0, 1, 2, 3, 4));
            talk = talk.Then(syllable, chance.Between(0.7f, 1), chance.Pick(0, 0, 0.02f, 0.02f, 0.12f));
        }

        return talk;
    }

    /// <summary>One sung vowel that slides in pitch: 0 "ah", 1 "eh", 2 "ee", 3 "oh", 4 "oo".</summary>
    public static Signal Syllable(float from, float to, float seconds, int vowel)
    {
        var throat = Synth.Buzz(from, seconds, to);
        var mouth = throat.BandPass(Vowels[vowel].Low, 4).Plus(throat.BandPass(Vowels[vowel].High, 6), 0.6f);
        return mouth.Plus(Synth.Glide(from, to, seconds), 0.25f).LowPass(2600).Swell(0.3f);
    }

    private static Signal Strike(
        float hertz, float seconds, float attack, params ReadOnlySpan<(float Ratio, float Gain, float Life)> overtones)
    {
        var note = Synth.Ring(hertz, seconds);
        foreach (var (ratio, gain, life) in overtones)
        {
            Synth.AddResonance(note.Samples.AsSpan(0, Signal.Count(seconds * life)), hertz * ratio, gain, Synth.FullDecay);
        }

        return note.Fade(attack, seconds / 10);
    }
}
