using CalmClinic.Game.Makeover.Steps;

namespace CalmClinic.Game.Makeover.Characters;

/// <summary>A character's build and colours. All four share one face, so whatever is put on a face is drawn and laid out once.</summary>
public sealed class Look
{
    // In the order of the palettes below: skin (6), lips (3), iris (3), clothes (3) and hair (4).
    private const string DrawnIn = "#F8CFB0 #FFE6D2 #EBA98A #D28668 #B56E56 #F59A94 #E88C8C #C9636C #F6B4AE "
        + "#3F9C8C #1E5560 #9FE3C8 #F7A8BC #E27E9C #FDD5DF #8A5236 #5A3020 #C08556 #3E2016";

    private readonly (Colour From, Colour To)[] swaps;

    private Look(string build, string palette)
    {
        Build = build;
        swaps = [.. DrawnIn.Split(' ').Zip(palette.Split(' '), (from, to) => (Colour.Parse(from), Colour.Parse(to)))];
    }

    public static Look Girl { get; } = new("woman", DrawnIn);

    public static Look BlackLady { get; } = new("woman", "#A96C48 #C98D62 #8A5034 #6E3C28 #58301F #B8564A #A85450 #74303A #CC7C70 "
        + "#8A5428 #40220F #E0A850 #FFD470 #E0A030 #FFEBB0 #3E2C34 #281A22 #75586A #180F16");

    public static Look GayMale { get; } = new("man", "#E8B488 #F8D2AC #D29468 #B87650 #9A5E40 #E88C74 #D4847C #A85A58 #E8A89C "
        + "#4C8CC8 #22406C #A8DCF8 #9CC8F0 #6498CC #CDE7FA #A87438 #744820 #DCAC64 #523014");

    public static Look BlackMale { get; } = new("man", "#96603E #B88058 #784630 #603624 #4C2A1C #A45444 #94544C #642E30 #B87C6C "
        + "#7A4C24 #3A200E #D09C4C #7CD4BC #3CA890 #BFEBDD #382C30 #241A1E #6C5A60 #160F12");

    /// <summary>The suffix of the sprites that differ between women and men.</summary>
    public string Build { get; }

    public Colour Skin => swaps[0].To;

    public Art Head => Art.Load("makeover/head").Recoloured(swaps);

    public Art Hair => Art.Load("makeover/hair").Recoloured(swaps);

    /// <summary>The body, head, nose, lips, eyes or lids of this build.</summary>
    public Sprite Part(string name) => Head[$"{name}-{Build}"];

    /// <summary>Any other art that is drawn in the girl's colours.</summary>
    public Art Recolour(Art art) => art.Recoloured(swaps);

    /// <summary>Make-up that is cut to the eyes of this build.</summary>
    public Sprite Makeup(string name) => Props.Makeup[$"{name}-{Build}"];

    public HairStyle Style(string name) => new(Hair, name);
}
