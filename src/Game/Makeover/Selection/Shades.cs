using CalmClinic.Game.Makeover.Steps;

namespace CalmClinic.Game.Makeover.Selection;

/// <summary>The colours that make-up comes in, each as the make-up art drawn in that colour.</summary>
public static class Shades
{
    private static readonly Colour Depths = "#40102C";

    public static IReadOnlyList<Art> Blush => Of("#F2708F", "#FF8A66", "#C84C84", "#E85450");

    public static IReadOnlyList<Art> EyeShadow => Of("#A87CDC", "#E8A040", "#F0789C", "#34B0B0", "#5C84DC");

    public static IReadOnlyList<Art> Lipstick => Of("#D9375A", "#F0709C", "#C86C5C", "#F46C4C", "#943C80");

    /// <summary>The same sprite in each shade.</summary>
    public static IReadOnlyList<Sprite> Each(this IReadOnlyList<Art> shades, string id) => [.. shades.Select(shade => shade[id])];

    private static Art[] Of(params Colour[] colours) => Array.ConvertAll(colours, colour => Props.Makeup.Recoloured(
        ("#D9375A", colour), ("#9C1F3E", Colour.Mix(colour, Depths, 0.4f)), ("#F58AA0", Colour.Mix(colour, Colour.White, 0.45f))));
}
