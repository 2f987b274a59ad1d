/*
 * Fills the level list for the chosen group and starts the level whose tile is clicked. Setting
 * GameMode does the filling, so it comes before Show.
 */
using CalmClinic.Game.WaterSort.Panels;
using CalmClinic.Game.WaterSort.Puzzles;

namespace CalmClinic.Game.WaterSort.Menu;

/// <summary>The list of one group's levels. Its tiles are made when first needed, and used again for the next group.</summary>
public sealed class LevelsPanel(Func<int, SceneObject> tileTemplate, SceneObject content) : ShowHidable
{
    private readonly Func<int, SceneObject> _levelTileUITemplate = tileTemplate;
    private readonly SceneObject _content = content;
    private readonly List<LevelTileUI> _tiles = [];
    private GameMode _gameMode;

    public GameMode GameMode
    {
        get => _gameMode;
        // Refills even when the mode stays the same, so the marks follow the stored progress.
        set
        {
            _gameMode = value;
            FillTiles();
        }
    }

    private void FillTiles()
    {
        var levels = ResourceManager.GetLevels(GameMode);
        Log.Error($"Level List : {levels.Count}");
        foreach (var (i, level) in levels.Index())
        {
            // The index climbs from 0, so it meets the count exactly when the next tile is
            // missing, and the list grows by one.
            if (i == _tiles.Count)
            {
                _tiles.Add(_content.Add(_levelTileUITemplate(i)).Get<LevelTileUI>());
                // Subscribed only on creation: a reused tile would otherwise load its level twice
                // on one click.
                _tiles[i].Clicked += LevelTileUIOnClicked;
            }

            var completed = ResourceManager.GetCompletedLevel(GameMode) >= level.no;
            _tiles[i].MViewModel = new(level, ResourceManager.IsLevelLocked(GameMode, level.no), completed);
        }
    }

    private void LevelTileUIOnClicked(LevelTileUI tileUI)
    {
        if (!tileUI.MViewModel.Locked)
        {
            AudioManagerWaterSort.Click();
            pellix.GameManager.LoadGame(new LoadGameData(GameMode, tileUI.MViewModel.Level));
        }
    }
}
