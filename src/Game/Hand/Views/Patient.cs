namespace CalmClinic.Game.Hand.Views;

/// <summary>A patient's colours, as swaps for those that the hands are drawn in.</summary>
public sealed record Patient(Colour[] Skin, Colour[] Sleeve)
{
    /// <summary>Base, light, shade, outline and blush.</summary>
    public static Colour[] Fair { get; } = ["#F6C9A8", "#FFE6D2", "#E3A07E", "#BF7A5A", "#F29C8F"];

    public static Colour[] Olive { get; } = ["#E4B085", "#F6D0AC", "#C98A5E", "#A3663F", "#E08E72"];

    public static Colour[] Tan { get; } = ["#D49C74", "#EBBE9A", "#B3784F", "#8A5636", "#D4836A"];

    public static Colour[] Brown { get; } = ["#BA8158", "#D6A278", "#98603C", "#74452A", "#BD6F58"];

    /// <summary>Light, base, shade and outline.</summary>
    public static Colour[] Mint { get; } = ["#A9E3DB", "#7FD1C7", "#4FAFA8", "#3E958F"];

    public static Colour[] Gold { get; } = ["#FFE6A8", "#FFD373", "#EDB040", "#C98F2A"];

    public static Colour[] Coral { get; } = ["#FFC2BA", "#FF9C92", "#EB736C", "#C95A56"];

    public static Colour[] Lilac { get; } = ["#DDD2F5", "#BFACEC", "#9A83D6", "#7E69B8"];

    public bool HasBrokenFinger { get; init; }

    public Art Load(string drawing) => Art.Load($"hand/{drawing}").Recoloured([.. Fair.Zip(Skin), .. Mint.Zip(Sleeve)]);
}
