using CalmClinic.Game.WaterSort.Panels;
using CalmClinic.Game.WaterSort.Puzzles;

namespace CalmClinic.Game.WaterSort.Menu;

/// <summary>The page with a button for each group of levels.</summary>
public sealed class GameModePanel : ShowHidable
{
    public void OnClickButton(GameMode mode)
    {
        UIManager.Instance.LevelsPanel.GameMode = mode;
        UIManager.Instance.LevelsPanel.Show();
    }
}
