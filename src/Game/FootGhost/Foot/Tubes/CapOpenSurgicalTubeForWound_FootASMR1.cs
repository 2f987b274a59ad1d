using CalmClinic.Game.FootGhost.Foot.Kit;

namespace CalmClinic.Game.FootGhost.Foot.Tubes;

/// <summary>Brings and opens the tube that draws cream along the closed wound, and sends it off when the line is whole.</summary>
public sealed class CapOpenSurgicalTubeForWound_FootASMR1 : TubeCap
{
    public static CapOpenSurgicalTubeForWound_FootASMR1 Instance => Live<CapOpenSurgicalTubeForWound_FootASMR1>.Required;

    public required TrayOffer Tray { get; init; }

    /// <summary>Disabled, like its object's collider, until the cap is off.</summary>
    public required DragDrop2D_FootASMR MainController { get; init; }

    public required SceneObject TubeCollisionCheck { get; init; }

    public required SceneObject Tissue { get; init; }

    public required SceneObject CapOpenHandIndication { get; init; }

    protected override SceneObject OpenHint => CapOpenHandIndication;

    /// <summary>True while the tube waits on its tray.</summary>
    public bool MoveFromtray => Tray.IsOpen;

    private SceneObject MainTube => MainController.Owner;

    public override void OnPress()
    {
        if (MoveFromtray && Tray.Take(MainTube))
        {
            MainTube.ScaleTo(1, FootMoves.Beat, Ease.Linear);
            MainTube.Glide(Vector2.Zero).Then(capEnable);
            Owner.NarrowBox(Vector2.Zero, CapOpenSurgicalTube_FootASMR.NozzleSize);
        }

        base.OnPress();
    }

    public override void capEnable()
    {
        Tray.SendAway();
        base.capEnable();
    }

    public void SurgicalTubeActivation()
    {
        (MainTube.Collider.Enabled, MainController.Enabled) = (true, true);
        TubeCollisionCheck.Show();
    }

    public void MoveAway()
    {
        MainController.DragIndication?.Hide();
        MainController.DragSound?.Destroy();
        MainController.Destroy();
        MainTube.KillTweens();
        MainTube.GlideOff().Then(Tissue.Show);
    }

    protected override void OnFirstFrame()
    {
        Live<CapOpenSurgicalTubeForWound_FootASMR1>.Current = this;
        Tray.BringIn();
    }
}
