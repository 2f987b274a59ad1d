using CalmClinic.Game.FootGhost.Foot.Kit;

namespace CalmClinic.Game.FootGhost.Foot.Dressings;

/// <summary>A plaster that peels off at a tap. The third hands over to the tube.</summary>
public sealed class BandagePasteRemove : Component, ITakesPress
{
    private const int Plasters = 3;
    private const float PeelSpeed = 2;
    private const float GoneY = -50;

    /// <summary>True until the plaster has been tapped off.</summary>
    public bool onetime { get; private set; } = true;

    public void OnPress()
    {
        // The same collider is the spot that the strip is laid on, and a tap must not use that up.
        if (!onetime || Live<BandageRemovalController_FootASMR>.Current is not { IsRunning: true } removal)
        {
            return;
        }

        onetime = false;
        (Owner.Collider.Enabled, Owner.Animator.Speed) = (false, PeelSpeed);
        After(FootMoves.Beat, () => Owner.LocalPosition = Owner.LocalPosition.WithY(GoneY));
        if (++GameManager_FootASMR.Instance.bandageCounterPlast >= Plasters)
        {
            removal.HandOver();
        }
    }
}
