/*
 * Gives the slide chain the shop's six pieces, each with its place on the screen and its place off
 * it. The list, coins and cross leave sideways, while the bar and the tabs drop below. Callers
 * pass an action to be run as the slide's callback, which is how the shop's steps follow one
 * another.
 */
using CalmClinic.Game.WaterSort.Panels;

namespace CalmClinic.Game.WaterSort.Shop;

/// <summary>Slides the shop's pieces on and off the screen.</summary>
public sealed class ShopPanelAnimation : SlideChain
{
    /// <summary>
    /// ShopLayout subtracts this when it places the lists, so both move together if it changes.
    /// </summary>
    public static readonly Vector2 PanelOpen = new(0, 173);
    public static readonly Vector2 BarOpen = new(0, 227);
    public static readonly Vector2 BottlesOpen = new(-200, 46);
    public static readonly Vector2 ThemesOpen = new(200, 46);

    public required SceneObject shopPanel { get; init; }

    public required SceneObject coins { get; init; }

    public required SceneObject crossButton { get; init; }

    public required SceneObject bottomBar { get; init; }

    public required SceneObject bottleButton { get; init; }

    public required SceneObject themesButton { get; init; }

    /// <summary>
    /// A closed place changes one coordinate only, so each piece moves in a straight line: the list
    /// goes between (0, 173) and (-1359, 173).
    /// </summary>
    protected override IEnumerable<Slide> Slides =>
    [
        new(shopPanel, PanelOpen, PanelOpen.WithX(-1359)),
        new(coins, Vector2.Zero, new(-757, 0)),
        new(crossButton, Vector2.Zero, new(477, 0)),
        new(bottomBar, BarOpen, BarOpen.WithY(-482)),
        new(bottleButton, BottlesOpen, BottlesOpen.WithY(-764)),
        new(themesButton, ThemesOpen, ThemesOpen.WithY(-764)),
    ];

    public void OpenShopPanelAnimation(Action? @delegate = null) => Play(open: true, @delegate);

    public void CloseShopPanelAnimation(Action? @delegate = null) => Play(open: false, @delegate);
}
