using CalmClinic.Game.Shell;
using CalmClinic.Game.Shell.Overlays;
using CalmClinic.Game.WaterSort;
using CalmClinic.Game.WaterSort.Puzzles;
using CalmClinic.Playthroughs.WaterSort;

namespace CalmClinic.Game.Tests.WaterSort;

/// <summary>The real puzzle scene, with one board at every level.</summary>
internal static class BoardFixture
{
    /// <summary>A board is written as its bottles between bars, a letter for each unit, bottom first: "AAB|BBA|".</summary>
    public static Player Open(string board, params (string Key, object Value)[] save)
    {
        var text = LevelFile.Format(Enumerable.Range(1, LevelChoice.LevelsPerGroup).Select(new Puzzle(board.Split('|')).ToLevel));
        LevelFile[] files = [.. Enumerable.Repeat(new LevelFile("fixture", () => text), LevelFile.Groups)];
        var entry = new SceneEntry(0, SceneNames.WaterSort, scene =>
        {
            WaterSortScene.Build(scene, files);
            scene.AddSettingPanel();
        });
        var player = new Player(new SceneCatalog(entry), save: save.ToDictionary());
        player.Wait(0.6f);
        return player;
    }

    public static string Bottles => PuzzleMoves.Read().ToString();
}
