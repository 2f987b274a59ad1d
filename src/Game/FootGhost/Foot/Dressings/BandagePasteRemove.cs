using CalmClinic.Game.Common.Sounds;
using CalmClinic.Game.FootGhost.Foot.Kit;

namespace CalmClinic.Game.FootGhost.Foot.Dressings;

/// <summary>A plaster that peels off at a tap. The third hands over to the tube.</summary>
public sealed class BandagePasteRemove : Component, ITakesPress
{
    private const int Plasters = 3;
    private const float PeelSpeed = 2;
    private const float GoneY = -50;

    public void OnPress()
    {
        // The same collider is the spot that the strip is laid on, and a tap must not use that up.
        if (Live<BandageRemovalController_FootASMR>.Current is not { IsRunning: true } removal)
        {
            return;
        }

        (Owner.Collider.Enabled, Owner.Animator.Speed) = (false, PeelSpeed);
        FootSounds.BandageRemoveSound.Play();
        After(FootMoves.Beat, () => Owner.LocalPosition = Owner.LocalPosition.WithY(GoneY));
        if (++GameManager_FootASMR.Instance.bandageCounterPlast >= Plasters)
        {
            removal.HandOver();
        }
        else
        {
            removal.PointAtNext();
        }
    }
}
