using CalmClinic.Game.Shell;

namespace CalmClinic.Game.WaterSort.Puzzles;

/// <summary>Opens the puzzle as soon as its own scene starts.</summary>
public sealed class Splash : Component
{
    protected override void OnFirstFrame() => pellix.GameManager.LoadScene(SceneNames.WaterSort);
}
