namespace CalmClinic.Game.FootGhost.Foot.Modules;

/// <summary>An activity that switches on the scene's cream and tissue for cracked skin.</summary>
public sealed class CracksMarksRemovingActivation : Component
{
    protected override void OnFirstFrame() => GameManager_FootASMR.Instance.CracksRemovalModule.Show();
}
