/*
 * Hands the chosen level from one scene to the next through Live, and sets the frame rate on
 * initialisation.
 */
using CalmClinic.Game.Shell;

namespace CalmClinic.Game.WaterSort.Puzzles;

/// <summary>Carries the chosen level across scene loads, and makes them.</summary>
public sealed class GameManager : Singleton<GameManager>
{
    private const int FrameRate = 60;

    public static LoadGameData LoadGameData
    {
        // With nothing chosen yet, readers get an Easy level numbered 0 without bottles instead of
        // null.
        get => Live<LoadGameData>.Current ?? new(GameMode.Easy, Level.Empty);
        set => Live<LoadGameData>.Current = value;
    }

    public static void LoadScene(string sceneName) => Stage.Load(sceneName);

    public static void LoadGame(LoadGameData data)
    {
        // Stored before the load, so that the new scene finds its level.
        LoadGameData = data;
        LoadScene(SceneNames.WaterSort);
    }

    protected override void OnInit()
    {
        base.OnInit();
        Platform.Application.FrameRate = FrameRate;
    }
}
