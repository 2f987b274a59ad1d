/*
 * Builds the hub's dock with the board and page that its tiles lead to, then gives the buttons,
 * panels and coin texts to one MainMenuUI. The shop is built beforehand and passed in, since the
 * menu needs its canvas, back button and hint. Three cards of the games board open their scenes by
 * themselves; the others' clicks are left to the menu.
 */
using CalmClinic.Game.Common.Ui;
using CalmClinic.Game.Shell.Audio;
using CalmClinic.Game.Shell.Decoration;
using CalmClinic.Game.Shell.Intake;

namespace CalmClinic.Game.Shell.Reception;

/// <summary>Lays out the hub's menu: the dock, the board of games and the page that holds the makeover list.</summary>
public static class HubMenuLayout
{
    public static Vector2 LevelListSize => new(Screen.Width, 1110);

    /// <summary>
    /// The makeover list comes from the caller: addLevelList is called once, during this call, with
    /// an empty area of LevelListSize to fill.
    /// </summary>
    public static MainMenuUI Add(SceneObject scene, SceneObject reception, Shop shop, Action<SceneObject> addLevelList)
    {
        var panel = reception.AddCanvas("Menu Canvas").Add("Main Menu Panel");
        panel.AddDock();
        // Slots count from Play in the middle, with a margin of 10 beside it: slot -2 lies at -2 *
        // 138 - 10 = -286, and slot 2 at 286.
        var decor = panel.AddDockTile("Decor", "armchair", slot: -2).Named("Decorate");
        var levels = panel.AddDockTile("Levels", "mirror", slot: -1);
        var sort = AddGames(scene, panel.AddDockTile("Games", "game-pad", slot: 2));
        var play = panel.AddDockPlay();
        var selection = AddLevelPage(scene, addLevelList);

        return scene.Add("Menu").Attach(new MainMenuUI
        {
            mainMenuPanel = panel,
            hospitalDecorCanvas = shop.Canvas,
            selectionPanel = selection,
            hospitalBackButton = shop.Back,
            hospitalDecor = decor.Button,
            playButton = play.Button,
            backButton = selection.AddBackButton().Button,
            levelsButton = levels.Button,
            miniGameIcon = sort.Button,
            coinsText = panel.AddCoinPlate(new(0, TopBar.Y)),
            decorCoinsText = shop.Canvas.AddCoinPlate(new(0, TopBar.Y)),
            tutorial = shop.Hint,
        });
    }

    /// <summary>Adds a back arrow where the home button otherwise is.</summary>
    public static SceneObject AddBackButton(this SceneObject canvas) =>
        canvas.AddRoundButton(Icon.Back, Tone.Coral).At(-TopBar.CornerX, TopBar.Y);

    /// <summary>Returns the water sort's card, which the menu binds itself.</summary>
    private static SceneObject AddGames(SceneObject scene, SceneObject tile)
    {
        // The height has to hold four rows. The last is centred 178 + 3 * 178 = 712 below the top,
        // and half its height of 170 takes it to 797 of the 856.
        var board = tile.AddBoard(scene, "Games", 640, 856).Frame;
        board.AddBoardRow(0, Dock.Icons["ghost"], Palette.Lilac, "Ghost", "A spooky makeover").Opening(SceneNames.Ghost);
        board.AddBoardRow(1, Dock.Icons["cards"], Palette.Blush, "Memory", "Find all the pairs").Opening(SceneNames.MemoryMatch);
        var sort = board.AddBoardRow(2, Dock.Icons["bottles"], Palette.Sky, "Sort", "Pour the colours apart");
        board.AddBoardRow(3, Dock.Icons["puzzles"], Palette.Mint, "Puzzles", "Pick a sorting level").Opening(SceneNames.WaterSortMenu);
        return sort;
    }

    private static void Opening(this SceneObject card, string sceneName) =>
        card.OnClick(HubSounds.Click, () => ReceptionSceneUiManager.OpenMiniGame(sceneName));

    private static SceneObject AddLevelPage(SceneObject scene, Action<SceneObject> addLevelList)
    {
        var page = scene.AddCanvas("Level List Canvas", Dock.BoardDepth).AddArea("Selection Panel").Blocking().Hidden();
        page.Widget.CoversScreen = true;
        page.AddUnitSpace().Add(Art.Load("shell/menu")["menu-backdrop"]).At(0, 0);
        // This offset from the centre sets the list's lower edge on the screen's. On a screen 1400
        // high it is (1110 - 1400) / 2 = -145, so the list reaches down to -145 - 555 = -700, the
        // bottom.
        addLevelList(page.AddArea("Level List", LevelListSize.X, LevelListSize.Y).At(0, (LevelListSize.Y - Screen.Height) / 2));
        page.AddRibbon("Makeovers").At(40, TopBar.Y - 16).Scaled(0.85f);
        return page;
    }
}
