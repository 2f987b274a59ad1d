/*
 * Builds the shop's objects and wires them into the classes that run it. Add makes the two lists
 * first, then the sliding pieces, the note about coins and the prize panel, and hands them all to
 * the ShopCoinsSystem that sells from them. AddList places the tiles and gives each a LockUnlock,
 * which reacts to clicks by itself. The order and names of the children matter, because ShopCell
 * finds a tile's marks by position and LockUnlock reads the item from the tile's name.
 */
using CalmClinic.Game.Common.Effects;
using CalmClinic.Game.Common.Sounds;
using CalmClinic.Game.Common.Ui;
using CalmClinic.Game.WaterSort.Bottles;
using CalmClinic.Game.WaterSort.Panels;

namespace CalmClinic.Game.WaterSort.Shop;

/// <summary>Lays out the shop, which starts hidden: its two lists over their tabs, and the panel that reveals a prize.</summary>
public sealed record ShopLayout(
    SceneObject Root, ShopList Bottles, ShopList Themes, ShopPanelAnimation Slides, ShopCoinsSystem Till, Label Balance)
{
    private const int Depth = 10;
    private const float TileHeight = 304;
    /// <summary>
    /// Leaves a gap of 14 between rows of tiles 304 high.
    /// </summary>
    private const float RowPitch = 318;
    private const float FirstRowY = 214;
    private const float TabY = -556;
    private const float NoteSeconds = 1.5f;

    /// <summary>
    /// The sliding piece is only a holder; the button is its first child, so nothing may be added
    /// to the holder before it.
    /// </summary>
    public Button Cross => Slides.crossButton.Child(0).Button;

    public static ShopLayout Add(SceneObject scene, Button shopButton, IReadOnlyList<Sprite> themePictures)
    {
        var root = scene.AddCanvas("Shop Canvas", Depth).AddArea("Shop Panel").Blocking().Hidden();

        // The lists come first among the shop's children, and are centred by the place to which they slide.
        var lists = root.Add("Lists");
        var skins = AddList(root, lists, "Bottles", Progress.Skins, BottleLayout.Pictures.All("sample-"), columns: 4);
        var themes = AddList(root, lists, "Themes", Progress.Themes, themePictures, columns: 3);
        // Both lists lie in the same place, so only one may show. The tabs swap them later.
        themes.Panel.Hide();

        var slides = new ShopPanelAnimation
        {
            shopPanel = lists,
            coins = root.AddSliding("Balance", new(0, TopBar.Y), Vector2.Zero),
            crossButton = root.AddSliding("Cross", new(292, TopBar.Y), Vector2.Zero),
            bottomBar = root.AddSliding("Bar", new(0, -600), ShopPanelAnimation.BarOpen),
            bottleButton = root.AddSliding("Left Tab", new(-160, TabY), ShopPanelAnimation.BottlesOpen),
            themesButton = root.AddSliding("Right Tab", new(160, TabY), ShopPanelAnimation.ThemesOpen),
        };
        slides.Park();
        slides.crossButton.AddRoundButton(Icon.Close, Tone.Coral).Named("Close Shop");
        slides.bottomBar.AddPanel(790, 260);

        // One note serves both lists, which is why till.Wait can hide it whichever buy button
        // brought it up.
        var note = root.AddCard(480, 110).Named("Not Enough Coins").At(0, 30).Ordered(2).Hidden().Popping();
        note.AddText("Not enough coins", 38, 440, bold: true).At(0, 4);
        note.AddSpeaker(UiSounds.Denied, playsWhenShown: true);

        var (reveal, prize, next) = AddReveal(root);
        var till = new ShopCoinsSystem(skins, themes)
        {
            selectTubeButton = slides.bottleButton.AddButton("Bottles", Tone.Sky, width: 290).Named("Bottles Tab").Button,
            selectThemeButton = slides.themesButton.AddButton("Themes", Tone.Lilac, width: 290).Named("Themes Tab").Button,
            continueButton = next,
            ShopButton = shopButton,
            notEnoughCoinsText = note,
            notEnoughCoinTextForTheme = note,
            buyBottlePanel = reveal,
            Prize = prize,
        };
        // Set only now because the clip ends by calling the till, which needs the note to be made
        // first. The note hides itself after 1.5 seconds.
        note.Animated(new Clip("Note", NoteSeconds).AtEnd(till.Wait));
        return new ShopLayout(root, skins, themes, slides, till, slides.coins.AddCoinPlate(Vector2.Zero, 210));
    }

    private static ShopList AddList(
        SceneObject shop, SceneObject lists, string title, Collection items, IReadOnlyList<Sprite> pictures, int columns)
    {
        // Takes off the distance that the parent will slide: the panel sits at (0, -167), and once
        // the parent is at (0, 173) its centre is at (0, 6).
        var panel = lists.AddPanel(690, 920).Named(title).At(new Vector2(0, 6) - ShopPanelAnimation.PanelOpen);
        var tiles = panel.Add("Tiles");
        var tick = panel.Add("Tick");
        // Four columns give 624 / 4 = 156. Three would give 208, so the limit of 190 applies.
        // Tiles are 10 narrower than the pitch.
        var pitch = MathF.Min(190, 624f / columns);
        foreach (var (item, picture) in pictures.Index())
        {
            var (row, column) = Math.DivRem(item, columns);
            // A short last row is centred by its own count. With 6 pictures in 4 columns, row 1
            // holds 2 tiles, at -78 and 78.
            var inRow = Math.Min(columns, pictures.Count - row * columns);
            // The name is also the key under which LockUnlock looks up whether the item is owned,
            // so changing its form would lose track of saved purchases.
            var tile = AddTile(tiles, picture, pitch - 10).Named($"{items.Prefix}_{item + 1}")
                .At((column - (inRow - 1) / 2f) * pitch, FirstRowY - row * RowPitch);
            tile.Attach(new LockUnlock { lockObj = new ShopCell(tile).Cover, tickObj = tick, ShopPanel = shop });
        }

        panel.AddRibbon(title).Anchored(Anchor.Top, 0, -8).Scaled(0.9f);
        // Starts hidden. OpenCloswPanel shows it after the shop has slid in, if anything is still
        // locked.
        var buy = panel.AddImage(Kit.Pill(Tone.Teal), 460, 108).Named($"Buy {title}").At(0, -346).Hidden().Popping().OnClick();
        buy.AddHeading("Surprise me", 34, Tone.Teal, 240).At(-76, 6);
        buy.AddImage(Kit.Art["coin"], 54, 54).At(76, 6);
        buy.AddHeading($"{ShopCoinsSystem.Price}", 38, Tone.Teal, 90).At(148, 6);
        // Cells are taken in the order of the children, so "Tiles" must hold nothing but tiles for
        // a cell's index to match its picture and item.
        return new ShopList(items, panel, [.. tiles.Children.Select(tile => new ShopCell(tile))], pictures, buy.Button);
    }

    /// <summary>The marks come first among the children, as <see cref="ShopCell"/> counts them, and are drawn over the picture.</summary>
    private static SceneObject AddTile(SceneObject tiles, Sprite picture, float width)
    {
        var tile = tiles.AddCard(width, TileHeight).OnClick();
        tile.Add("Badge");
        tile.AddRect(Palette.Lilac with { A = 0.72f }, width - 4, TileHeight - 6, corner: 26).Named("Cover").Ordered(1)
            .AddImage(Kit.Art["lock"]);
        tile.AddImage(Kit.Art["badge-done"]).Anchored(Anchor.BottomRight, -22, 26).Ordered(1).Hidden();
        // Transparent rather than hidden, because the sweep only fades it and never calls Show.
        tile.AddImage(Kit.Art["card-ring"], width + 8, TileHeight + 4).Named("Highlight").Ordered(1).Faded(0);
        tile.AddImage(picture, width - 30, TileHeight - 38).Named("Picture").At(0, 4);
        return tile;
    }

    private static (SceneObject Root, Image Prize, Button Continue) AddReveal(SceneObject shop)
    {
        // Starts at the same parked place to which ContinueButton returns it, so the first reveal
        // slides in like later ones.
        var reveal = shop.AddPanel(600, 880).Named("Reveal").At(ShopCoinsSystem.RevealParked).Hidden();
        var well = reveal.AddRect(Palette.Sky, 500, 580, corner: 36).At(0, 60);
        well.AddImage(Kit.Art["rays"], 490, 490).WhenShown(rays => rays.TurnBy(-360, 24, Ease.Linear).Loop());
        var prize = well.AddImage(null, 300, 490).Named("Prize").Pulsing(1.04f).Image;
        reveal.AddRibbon("It's yours!").Anchored(Anchor.Top, 0, 4);

        var effects = reveal.AddUnitSpace();
        effects.AddEmitter(Particles.Stars, new(0, 0.6f));
        effects.AddEmitter(Particles.Shimmer, new(0, 0.6f));
        return (reveal, prize, reveal.AddButton("Continue", Tone.Teal, Icon.Check, 340, 108).At(0, -324).Button);
    }
}
