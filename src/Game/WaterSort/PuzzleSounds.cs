using CalmClinic.Engine.Audio.Synthesis;
using CalmClinic.Game.Common.Sounds;

namespace CalmClinic.Game.WaterSort;

/// <summary>The puzzle's sounds: glass, water and cork.</summary>
public static class PuzzleSounds
{
    public const string ButtonClick = "Button Click";
    public const string SelectTube = "Select Tube";
    public const string WaterPouring = "Water Pouring";
    public const string TubeComplete = "Tube Complete";
    public const string LevelComplete = "Level Complete";

    // The pour is cut off after half a second, so it has died away by then, also when it is played a little low.
    private const float PourSeconds = 0.5f;

    private static readonly SoundClip Clink = Recipe.Effect(
        () => Instruments.Glint(1568).Plus(Instruments.Glint(2349), 0.3f).Plus(Instruments.Bubble(480), 0.5f, 0.03f).Reverb(0.15f, 0.5f),
        -6);

    // Glugs that climb as the air above the liquid shortens, over a trickle and the ring of the glass.
    private static readonly SoundClip Glugs = Recipe.Effect(() => Notes.Play("C4 E4 D4 G4 F4 A4", 0.068f, Glug)
        .Plus(Synth.Scatter(0.42f, 34, chance => Instruments.Bubble(chance.Between(700, 1900), chance.Between(0.02f, 0.05f))), 0.28f)
        .Plus(Synth.Noise(PourSeconds).Sweep(520, 1150, 8).Flutter(30), 1.4f)
        .Fade(0.02f, 0.14f));

    private static readonly SoundClip Cork = Recipe.Effect(() => Notes.Play("G5 C6 E6 G6", 0.06f, Instruments.Bell).Gain(0.5f)
        .Plus(Synth.Glide(520, 170, 0.09f).Decay(0.002f).Plus(Instruments.Knock(330), 0.5f), 1.3f, 0.16f)
        .Reverb(0.25f));

    public static IReadOnlyList<SoundWaterSort> All { get; } =
    [
        SoundWaterSort.Tune(Music.Playful),
        new(ButtonClick, UiSounds.Click),
        new(SelectTube, Clink),
        new(WaterPouring, Glugs),
        new(TubeComplete, Cork),
        new(LevelComplete, RewardSounds.Fanfare),
    ];

    private static Signal Glug(float hertz) => Instruments.Bubble(hertz, 0.15f);
}
