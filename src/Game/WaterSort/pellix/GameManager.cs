using CalmClinic.Game.Shell;
using CalmClinic.Game.WaterSort.Puzzles;

namespace CalmClinic.Game.WaterSort.pellix;

/// <summary>Carries the chosen level across scene loads, and makes them.</summary>
public sealed class GameManager : Singleton<GameManager>
{
    private const int FrameRate = 60;

    public static LoadGameData LoadGameData
    {
        get => Live<LoadGameData>.Current ?? new(GameMode.Easy, Level.Empty);
        set => Live<LoadGameData>.Current = value;
    }

    /// <summary>Loads at once: the puzzle has no loading screen, whatever the caller asks for.</summary>
    public static void LoadScene(string sceneName, bool showLoading = true, float loadingScreenSpeed = 1) => Stage.Load(sceneName);

    public static void LoadGame(LoadGameData data, bool showLoading = true, float loadingScreenSpeed = 1)
    {
        LoadGameData = data;
        LoadScene(SceneNames.WaterSort, showLoading, loadingScreenSpeed);
    }

    protected override void OnInit()
    {
        base.OnInit();
        Platform.Application.FrameRate = FrameRate;
    }
}
