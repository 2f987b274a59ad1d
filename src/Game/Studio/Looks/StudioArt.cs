/*
 * Gives the studio its sprites by sheet, and recolours them by swapping set colours for others.
 * Loaded swaps the cosmetic colour on a tool, while Toned swaps the skin colours: tone 0 keeps the
 * art as it is, 1 gives the lighter set, and any other number gives the darker one.
 */
namespace CalmClinic.Game.Studio.Looks;

/// <summary>The studio's sheets of art.</summary>
public static class StudioArt
{
    /// <summary>The colour in which lipstick and polish are drawn.</summary>
    public static Colour Cosmetic { get; } = "#FF3D6E";

    public static Art Rooms => Art.Load("studio/rooms");

    public static Art Scenery => Art.Load("studio/scenery");

    public static Art Salon => Art.Load("studio/salon");

    public static Art Tools => Art.Load("studio/tools");

    public static Art CommonTools => Art.Load("common/tools");

    public static Art Heroine => Art.Load("studio/heroine");

    public static Art Wardrobe => Art.Load("studio/wardrobe");

    public static Art Lips => Art.Load("studio/lips");

    public static Art Eyes => Art.Load("studio/eye-designs");

    public static Art Nails => Art.Load("studio/nails");

    /// <summary>The tool, loaded with another colour.</summary>
    public static Sprite Loaded(string tool, Colour colour) => Tools.Recoloured((Cosmetic, colour))[tool];

    /// <summary>The same art in one of the three skin tones.</summary>
    public static Art Toned(this Art art, int tone) => tone switch
    {
        0 => art,
        1 => art.WithSkin("#E0A878", "#EFC298", "#C4855A", "#A56A44"),
        _ => art.WithSkin("#A9714B", "#C08860", "#875234", "#6B3F28"),
    };

    /// <summary>
    /// Each pair holds a colour of the art and its replacement, so a skin colour missing from this
    /// list keeps its old look. Two in-between shades are mixed from the given ones, both outline
    /// colours become one, and the last two pairs are the same for either tone.
    /// </summary>
    private static Art WithSkin(this Art art, Colour skin, Colour light, Colour shade, Colour outline) => art.Recoloured(
        ("#F9D2B6", skin),
        ("#FFE7D4", light),
        ("#FFF6EC", Colour.Mix(light, "#FFD9B0", 0.3f)),
        ("#F0BB9C", Colour.Mix(skin, shade, 0.5f)),
        ("#E9A98B", shade),
        ("#CF8B70", outline),
        ("#B5715A", outline),
        ("#E88A92", "#B8485E"),
        ("#F6A3A4", "#D66A78"));
}
