using CalmClinic.Game.WaterSort.Puzzles;

namespace CalmClinic.Game.WaterSort.Menu;

/// <summary>The menu's first page: on with the next level, or into the groups.</summary>
public sealed class MenuPanel : Component
{
    /// <summary>Makes <see cref="testingLevelNumber"/> the stored progress before a level is opened.</summary>
    public bool testing { get; init; }

    public int testingLevelNumber { get; set; }

    public void OnClickPlay() => UIManager.Instance.GameModePanel.Show();

    public void Custum_Load_GamePlay()
    {
        if (testing)
        {
            Progress.LevelsCompleted = testingLevelNumber;
        }

        pellix.GameManager.LoadGame(LevelChoice.Next(GetCurrentLevel, no => Log.Info($"All Level Completed : Activated Random Level : {no}")));
    }

    public static int GetCurrentLevel(int ind, int currentLevel) => LevelChoice.GetCurrentLevel(ind, currentLevel);

    public void TestMyLogic() => testingLevelNumber++;

    public void OnClickExit()
    {
        // The home button is the way out.
    }
}
