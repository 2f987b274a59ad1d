using CalmClinic.Game.FootGhost.Foot.Kit;
using CalmClinic.Game.Shell.Audio;

namespace CalmClinic.Game.FootGhost.Foot.Tubes;

/// <summary>Brings the surgical tube, on a tray or straight to hand, and opens it.</summary>
public sealed class CapOpenSurgicalTube_FootASMR : TubeCap
{
    public static readonly Vector2 Nozzle = new(-2.24f, 0);
    public static readonly Vector2 NozzleSize = new(0.67f, 0.61f);

    public static CapOpenSurgicalTube_FootASMR Instance => Live<CapOpenSurgicalTube_FootASMR>.Required;

    /// <summary>Null for a tube that slides in by itself.</summary>
    public TrayOffer? Tray { get; init; }

    public required SurgicalTubeController_FootASMR MainController { get; init; }

    public required SceneObject CapIndication { get; init; }

    protected override SceneObject OpenHint => CapIndication;

    /// <summary>True while the tube waits on its tray; a tube that slides in by itself never does.</summary>
    public bool MoveFromtray => Tray is { IsOpen: true };

    private SceneObject Tube => MainController.Owner;

    public override void OnPress()
    {
        Feedback.Medium();
        if (MoveFromtray && Tray!.Take(Tube))
        {
            Tube.ScaleTo(1, FootMoves.Beat, Ease.Linear);
            Tube.Settle(new(SurgicalTubeController_FootASMR.Rest)).Then(capEnable);
        }

        base.OnPress();
    }

    public override void capEnable()
    {
        Tube.NarrowBox(Nozzle, NozzleSize);
        Tray?.SendAway();
        base.capEnable();
    }

    public void SurgicalTubeActivation() => MainController.Enabled = true;

    protected override void OnFirstFrame()
    {
        Live<CapOpenSurgicalTube_FootASMR>.Current = this;
        if (Tray is null)
        {
            Tube.GlideX(0).Then(capEnable);
        }
        else
        {
            Tray.BringIn();
        }
    }
}
