using CalmClinic.Game.Makeover.Steps;

namespace CalmClinic.Game.Makeover.Tattoo;

/// <summary>A design's pictures, and the inks for each of its parts. A part's first ink is the one on the card.</summary>
public sealed record TattooDesign(string Name, params Colour[][] Inks)
{
    private static readonly Colour[] Reds = ["#FF5F70", "#FF9A52", "#C85AD0", "#5FB4E6"];
    private static readonly Colour[] Golds = ["#FFC247", "#FF9FC4", "#8FE0B0", "#FF7A70"];

    public static IReadOnlyList<TattooDesign> All { get; } =
    [
        new("butterfly", ["#A991E6", "#FF9FC4", "#4CC48C", "#FF9A52"], ["#5FB4E6", "#22B3A6", "#FF5F70", "#C85AD0"], Golds),
        new("rose", ["#4CC48C", "#22B3A6", "#A8D048", "#A991E6"], Reds, ["#FF9FC4", "#FFC247", "#E03858", "#C9BAEE"]),
        new("heart", ["#8FD8F0", "#C9BAEE", "#FFE08A", "#8FE0B0"], Reds, Golds),
    ];

    public Sprite Picture => BodyProps.Designs[Name];

    /// <summary>The white shape that takes the ink.</summary>
    public Sprite Part(int number) => BodyProps.Designs[$"{Name}-part-{number}"];

    public Sprite Halo(int number) => BodyProps.Designs[$"{Name}-halo-{number}"];

    public Sprite Lines(int number) => BodyProps.Designs[$"{Name}-lines-{number}"];
}
