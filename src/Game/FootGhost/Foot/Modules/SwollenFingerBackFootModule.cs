namespace CalmClinic.Game.FootGhost.Foot.Modules;

/// <summary>An activity that switches on the scene's treatment of the swollen toe.</summary>
public sealed class SwollenFingerBackFootModule : Component
{
    protected override void OnFirstFrame() => GameManager_FootASMR.Instance.SwollenFinger.Show();
}
