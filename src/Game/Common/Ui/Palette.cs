namespace CalmClinic.Game.Common.Ui;

/// <summary>The game's colours.</summary>
public static class Palette
{
    public static Colour Mint { get; } = "#BFEBDD";
    public static Colour Sky { get; } = "#CDE7FA";
    public static Colour Blush { get; } = "#FAD4DC";
    public static Colour Cream { get; } = "#FFF6E8";
    public static Colour Lilac { get; } = "#DDD2F5";
    public static Colour Coral { get; } = "#FF7A70";
    public static Colour Teal { get; } = "#22B3A6";
    public static Colour Gold { get; } = "#FFC247";
    public static Colour Ink { get; } = "#4A3B52";
    public static Colour SoftInk { get; } = "#7D6C88";

    /// <summary>Dims the scene behind a dialog. It is a clear violet, since ink over pastels turns grey.</summary>
    public static Colour Shade { get; } = "#5640A494";
}
