namespace CalmClinic.Game.FootGhost.Foot.Dressings;

/// <summary>Closes the wound under its plasters and makes them ready to be tapped off. It runs until the last one is.</summary>
public sealed class BandageRemovalController_FootASMR : Component
{
    public static BandageRemovalController_FootASMR Instance => Live<BandageRemovalController_FootASMR>.Required;

    /// <summary>The parent of the plasters.</summary>
    public required SceneObject Bandage { get; init; }

    /// <summary>Its children are the open wound and whatever was left in it.</summary>
    public required SceneObject Eggs { get; init; }

    public required SceneObject Tube { get; init; }

    public required SceneObject BandageMoveHandIndication { get; init; }

    /// <summary>Does nothing: each plaster takes itself away.</summary>
    public void MoveAwayBandages()
    {
    }

    public void HandOver()
    {
        BandageMoveHandIndication.Hide();
        Tube.Show();
        Enabled = false;
    }

    protected override void OnFirstFrame()
    {
        Live<BandageRemovalController_FootASMR>.Current = this;
        foreach (var remains in Eggs.Children)
        {
            remains.Hide();
        }

        foreach (var plaster in Bandage.Children)
        {
            (plaster.Collider.Enabled, plaster.View.Shine) = (true, true);
            (plaster.Animator.Enabled, plaster.Animator.Speed) = (true, 0);
        }

        BandageMoveHandIndication.Show();
    }
}
