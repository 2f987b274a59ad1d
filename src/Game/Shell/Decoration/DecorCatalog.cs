namespace CalmClinic.Game.Shell.Decoration;

/// <summary>The shop's nine decorations. A makeover pays about 30 coins, and the look that an item arrives in is free.</summary>
public static class DecorCatalog
{
    /// <summary>The one that the tour hands out.</summary>
    public static DecorItem Wallpaper { get; } = new("Wallpaper", 0, 20, 40);

    /// <summary>The ones that makeovers unlock, in order.</summary>
    public static IReadOnlyList<DecorItem> Rewards { get; } =
    [
        new("Sofa", 0, 30, 60),
        new("Plant", 0, 15, 30),
        new("Picture", 0, 20, 40),
        new("Rug", 0, 25, 45),
        new("Lamp", 0, 20, 40),
        new("Table", 0, 25, 50),
        new("Aquarium", 0, 45, 90),
        new("Clock", 0, 20, 50),
    ];

    public static IReadOnlyList<DecorItem> All { get; } = [Wallpaper, .. Rewards];
}
