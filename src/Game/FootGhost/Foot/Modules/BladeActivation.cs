namespace CalmClinic.Game.FootGhost.Foot.Modules;

/// <summary>An activity that starts the blade of the scene's layered wound.</summary>
public sealed class BladeActivation : Component
{
    protected override void OnFirstFrame() => GameManager_FootASMR.Instance.skineRemovalController.Enabled = true;
}
