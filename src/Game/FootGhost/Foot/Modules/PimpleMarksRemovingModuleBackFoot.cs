namespace CalmClinic.Game.FootGhost.Foot.Modules;

/// <summary>An activity that switches on the scene's cream and tissue for the marks on the back of the foot.</summary>
public sealed class PimpleMarksRemovingModuleBackFoot : Component
{
    protected override void OnFirstFrame() => GameManager_FootASMR.Instance.PimpleMarksRemovingModuleBackFoot.Show();
}
