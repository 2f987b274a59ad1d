/*
 * Builds the level menu scene in code, from the title page to the tiles of the level list. Build
 * adds the two dialogs hidden behind the page's buttons and hands their panels to a UIManager,
 * through which the panels find each other. A click on a group sets the mode on the levels panel
 * and shows it, and that panel calls Tile for each tile it still lacks. The play button skips both
 * dialogs and loads the next level directly.
 */
using CalmClinic.Game.Common.Ui;
using CalmClinic.Game.Shell;
using CalmClinic.Game.Shell.Overlays;
using CalmClinic.Game.WaterSort.Board;
using CalmClinic.Game.WaterSort.Bottles;
using CalmClinic.Game.WaterSort.Panels;
using CalmClinic.Game.WaterSort.Puzzles;

namespace CalmClinic.Game.WaterSort.Menu;

/// <summary>Lays out the puzzle's level menu: the title page, the groups over it, and a group's levels over those.</summary>
public static class LevelMenuScene
{
    private const int Columns = 4;
    private const float TilePitch = 140;

    /// <summary>
    /// The position in this list is cast to GameMode, so the order must match the enum and the
    /// level files. Expert, at 3, has no enum name.
    /// </summary>
    private static readonly (string Name, Tone Tone, string Colours)[] Groups =
    [
        ("Easy", Tone.Teal, "2 to 5 colours"),
        ("Normal", Tone.Sky, "6 or 7 colours"),
        ("Hard", Tone.Gold, "8 or 9 colours"),
        ("Expert", Tone.Coral, "10 colours"),
    ];

    public static SceneEntry Entry { get; } = new(23, SceneNames.WaterSortMenu, Build);

    private static void Build(SceneObject scene)
    {
        WaterSortScene.AddSetting(scene, LevelFile.All);
        AddShowcase(scene);

        var canvas = scene.AddCanvas();
        var page = canvas.Add("Menu Panel");
        var menu = page.Attach(new MenuPanel());
        TopBar.Add(page, LevelManager.Home, SettingPanel.Open);
        page.AddRibbon("Water Sort").At(0, 400);
        // The caption counts through the whole run, while the loaded level is numbered within its
        // group: with 130 completed it reads "Level 131" and opens number 31 of Normal.
        page.AddButton($"Level {Progress.LevelsCompleted + 1}", Tone.Teal, Icon.Play, 380, 120).Named("Next Level").At(0, -300).Pulsing()
            .OnClick(AudioManagerWaterSort.Click, menu.Custum_Load_GamePlay);
        page.AddButton("Levels", Tone.Lilac, Icon.Grid, 320).At(0, -450).OnClick(AudioManagerWaterSort.Click, menu.OnClickPlay);

        // The groups go onto the canvas before the level list, which opens from them and has to
        // lie over them.
        var groups = AddGroups(canvas);
        canvas.Attach(new UIManager(AddLevels(canvas), groups));
    }

    private static void AddShowcase(SceneObject scene)
    {
        var shelf = scene.Add("Showcase").At(0, -1.1f).Scaled(0.78f);
        shelf.Add(BottleLayout.Pictures["shelf"]).At(0, 0);
        foreach (var (place, skin) in new[] { 1, 2, 5, 4 }.Index())
        {
            // Subtracting 1.5 centres the four bottles: they stand at -2.85, -0.95, 0.95 and 2.85.
            shelf.Add(BottleLayout.Pictures[$"sample-{skin}"]).At((place - 1.5f) * 1.9f, 0);
        }
    }

    private static GameModePanel AddGroups(SceneObject canvas)
    {
        var dialog = Dialog.Add(canvas, "Groups", "Levels", 580, 860);
        var panel = dialog.Root.AttachFading(new GameModePanel());
        foreach (var (group, (name, tone, colours)) in Groups.Index())
        {
            // The buttons stand at 270, 98, -74 and -246, which leaves room for each caption 76
            // below its button.
            var y = 270 - group * 172;
            dialog.Frame.AddButton(name, tone, width: 380).At(0, y)
                .OnClick(AudioManagerWaterSort.Click, () => panel.OnClickButton((GameMode)group));
            dialog.Frame.AddText(colours, 28).At(0, y - 76);
        }

        dialog.AddClose(AudioManagerWaterSort.Click, panel.Exit).Named("Close Groups");
        return panel;
    }

    private static LevelsPanel AddLevels(SceneObject canvas)
    {
        var dialog = Dialog.Add(canvas, "Level List", "Pick a level", 660, 1080);
        // The content is sized for a full group: 100 levels in 4 columns make 25 rows, 3500 high,
        // behind a window of 890.
        var list = dialog.Frame.AddScrollList("Tiles", Columns * TilePitch, 890, LevelChoice.LevelsPerGroup / Columns * TilePitch);
        list.Owner.At(0, -44);
        var panel = dialog.Root.AttachFading(new LevelsPanel(Tile, list.Content));
        // Runs on showing and on hiding alike, so a group opens at its top row, wherever the last
        // one was scrolled to.
        panel.ShowStateChanged += (_, _) => list.Offset = 0;
        dialog.AddClose(AudioManagerWaterSort.Click, panel.Exit).Named("Close Levels");
        return panel;
    }

    private static SceneObject Tile(int index)
    {
        const float Size = TilePitch - 12;
        var (row, column) = Math.DivRem(index, Columns);
        // Columns are centred on the content and rows run down from its top edge: index 5 is row
        // 1, column 1, and lands at (-70, -210).
        var tile = new SceneObject($"Tile {index + 1}").With(new Image { Sprite = Kit.Art["card"], Size = new(Size) })
            .At((column - (Columns - 1) / 2f) * TilePitch, -(row + 0.5f) * TilePitch);
        var fill = tile.AddRect("#7FDDCF", Size - 14, Size - 22, corner: 20).At(0, 4).Image;
        var number = tile.AddText("", 44, Size - 20, bold: true).At(0, 8).Label;
        var done = tile.AddImage(Kit.Art["badge-done"], 44, 44).Anchored(Anchor.BottomRight, -24, 28);
        var padlock = tile.AddImage(Kit.Art["lock"], 34, 42).Anchored(Anchor.BottomRight, -24, 30);
        return tile.With(new LevelTileUI(number, fill, done, padlock));
    }
}
