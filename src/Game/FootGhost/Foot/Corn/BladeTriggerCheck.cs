namespace CalmClinic.Game.FootGhost.Foot.Corn;

/// <summary>Sits on the corn's blade. The layer that it touches is the one to be removed.</summary>
public sealed class BladeTriggerCheck : CornTrigger
{
    protected override void OnTouched(SceneObject layer) => SungRemovalController_FootASMR.Instance.currentSung = layer;
}
