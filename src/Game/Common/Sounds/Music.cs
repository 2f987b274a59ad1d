using CalmClinic.Engine.Audio.Synthesis;

namespace CalmClinic.Game.Common.Sounds;

/// <summary>The game's slow background tunes, each a loop of more than half a minute.</summary>
public static class Music
{
    /// <summary>Bright and welcoming: menus and the reception.</summary>
    public static SoundClip Menu { get; } = Recipe.Music(new Tune(
        3,
        "C3 G3 C4 E4 | A2 E3 A3 C4 | F3 A3 C4 E4 | G2 G3 B3 D4 | C3 G3 C4 E4 | E3 G3 B3 E4 | "
            + "F3 A3 C4 E4 | G2 G3 B3 D4 | A2 E3 A3 C4 | F3 A3 C4 E4 | D3 A3 C4 F4 | G2 G3 B3 D4",
        "E5 . G5 . C6 . G5 . | A5 . . G5 E5 . . . | F5 . A5 . C6 . A5 . | G5 . . . D5 . . . | E5 . G5 . C6 . D6 . | B5 . . G5 E5 . . . | "
            + "A5 . G5 F5 E5 . C5 . | D5 . . . . . G5 . | C6 . B5 . A5 . E5 . | "
            + "A5 . . G5 F5 . . . | F5 . E5 . D5 . A5 . | G5 . . . . . D5 .",
        Instruments.Bell));

    /// <summary>Sparse and still, to lie under the sounds of a treatment.</summary>
    public static SoundClip Treatment { get; } = Recipe.Music(
        new Tune(
            4.4f,
            "F3 A3 C4 E4 | C3 G3 D4 E4 | D3 A3 C4 F4 | A2 E3 B3 C4 | F3 A3 C4 E4 | E3 G3 C4 D4 | D3 A3 C4 F4 | G2 G3 C4 D4",
            "A4 . . . C5 . E5 . | D5 . . . . . G4 . | F5 . . E5 . . C5 . | B4 . . . . . . . | "
                + "C5 . . . E5 . G5 . | E5 . . . . . C5 . | D5 . . . A4 . C5 . | D5 . . . . . . .",
            Instruments.Piano),
        -3);

    /// <summary>A harp over warm chords: the salon and the spa.</summary>
    public static SoundClip Salon { get; } = Recipe.Music(
        new Tune(
            4,
            "D3 A3 C4 F4 | G2 F3 B3 E4 | C3 G3 B3 E4 | A2 G3 C4 E4 | F3 A3 C4 E4 | E3 G3 B3 D4 | D3 A3 C4 F4 | G2 G3 C4 D4",
            "A5 . F5 E5 F5 . A5 . | G5 . . E5 D5 . . . | G5 . E5 D5 E5 . B5 . | A5 . . . . . E5 G5 | "
                + "A5 . C6 . E6 . C6 . | B5 . G5 . E5 . . . | F5 . A5 . E5 . D5 . | D5 . . . . . . .",
            Instruments.Harp),
        -1);

    /// <summary>A tiptoeing marimba: the puzzles and the ghost.</summary>
    public static SoundClip Playful { get; } = Recipe.Music(
        new Tune(
            2.6f,
            "A2 E3 A3 C4 | F3 A3 C4 E4 | C3 G3 C4 E4 | G2 G3 B3 D4 | A2 E3 A3 C4 | D3 A3 C4 F4 | "
                + "E3 G3 B3 E4 | A2 E3 A3 C4 | F3 A3 C4 E4 | C3 G3 C4 E4 | D3 A3 C4 F4 | E3 G3 B3 E4",
            "A4 . C5 E5 . C5 E5 . | A5 . . G5 E5 . . . | G5 . E5 C5 . E5 G5 . | D5 . . . B4 . . . | "
                + "A4 . C5 E5 . A5 G5 . | F5 . D5 . A4 . . . | B4 . E5 G5 . E5 B4 . | C5 . A4 . . . . . | "
                + "C5 . F5 A5 . F5 C5 . | E5 . G5 . C6 . . . | A5 . F5 D5 . F5 A5 . | G5 . E5 . B4 . . .",
            Instruments.Marimba),
        -1);
}
