namespace CalmClinic.Game.Common.Ui;

/// <summary>The interface art: besides the pieces named here it holds "coin", "lock", "star", "heart", "gift" and more.</summary>
public static class Kit
{
    public static Art Art => Art.Load("common/ui");

    public static Sprite Pill(Tone tone) => Named("button", tone);

    public static Sprite Round(Tone tone) => Named("round", tone);

    public static Sprite Glyph(Icon icon) => Named("icon", icon);

    /// <summary>The dark rim of a button, which also outlines its text.</summary>
    public static Colour Rim(Tone tone) => tone switch
    {
        Tone.Teal => "#158A82",
        Tone.Coral => "#C94A48",
        Tone.Gold => "#C47A12",
        Tone.Lilac => "#7459BE",
        Tone.Sky => "#347FC4",
        _ => Colour.Clear,
    };

    /// <summary>The colour of what is written or drawn on a button.</summary>
    public static Colour Lettering(Tone tone) => tone == Tone.Cream ? Palette.SoftInk : Colour.White;

    private static Sprite Named(string family, Enum member) => Art[$"{family}-{member.ToString().ToLowerInvariant()}"];
}
