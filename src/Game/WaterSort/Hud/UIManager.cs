using CalmClinic.Game.WaterSort.Board;
using CalmClinic.Game.WaterSort.Puzzles;

namespace CalmClinic.Game.WaterSort.Hud;

/// <summary>Asks for the next board. Which level that is, the board decides from the stored progress.</summary>
public sealed class UIManager : Component
{
    public static UIManager instance => Live<UIManager>.Required;

    public void LoadNextLevel()
    {
        var board = LevelManager.Instance;
        if (!ResourceManager.HasLevel(board.GameMode, board.Level.no + 1))
        {
            Log.Info("All Level Completed");
        }

        pellix.GameManager.LoadGame(new LoadGameData(board.GameMode, board.Level));
    }

    protected override void OnCreated() => Live<UIManager>.Current = this;
}
