using CalmClinic.Game.FootGhost.Foot.Tubes;

namespace CalmClinic.Game.FootGhost.Foot.Gel;

/// <summary>The gel tube's cap. When it is off, the tube can be dragged.</summary>
public sealed class CapOpenGellTube_FootASMR : TubeCap
{
    public static CapOpenGellTube_FootASMR Instance => Live<CapOpenGellTube_FootASMR>.Required;

    public required SceneObject CapIndication { get; init; }

    protected override SceneObject OpenHint => CapIndication;

    public void GiveControlBackToMainGell()
    {
        GellController_FootASMR.Instance.DragActivation();
        Owner.Hide();
    }

    protected override void OnFirstFrame() => Live<CapOpenGellTube_FootASMR>.Current = this;
}
