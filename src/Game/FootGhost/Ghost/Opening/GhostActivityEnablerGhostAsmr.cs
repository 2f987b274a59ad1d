namespace CalmClinic.Game.FootGhost.Ghost.Opening;

/// <summary>Puts the film away as the makeover appears, and remembers that it has been seen.</summary>
public sealed class GhostActivityEnablerGhostAsmr : Component
{
    public required SceneObject cutScene { get; init; }

    protected override void OnEnabled()
    {
        cutScene.Hide();
        Store.SetInt(CheckLevelManager._cutSceneWatches, 1);
    }
}
