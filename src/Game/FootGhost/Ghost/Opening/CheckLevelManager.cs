namespace CalmClinic.Game.FootGhost.Ghost.Opening;

/// <summary>Opens the scene with its film until the makeover has been reached once, and with the makeover after that.</summary>
public sealed class CheckLevelManager : Component
{
    public const string _cutSceneWatches = "GhostCutScene";

    public required SceneObject hospitalCutScene { get; init; }

    public required SceneObject ghostActivity { get; init; }

    protected override void OnFirstFrame() => (Store.Has(_cutSceneWatches) ? ghostActivity : hospitalCutScene).Show();
}
