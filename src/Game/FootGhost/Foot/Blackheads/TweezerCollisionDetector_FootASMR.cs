/*
 * Lets the plucker drop its plug only once the blackhead activity has begun; contacts before that
 * do nothing.
 */
using CalmClinic.Game.Common.Sounds;
using CalmClinic.Game.Common.Treatments;
using CalmClinic.Game.FootGhost.Foot.Kit;

namespace CalmClinic.Game.FootGhost.Foot.Blackheads;

/// <summary>Leaves the plucker's plug on the tray.</summary>
public sealed class TweezerCollisionDetector_FootASMR : PlugDropDetector
{
    protected override void OnContactBegan(Collider other)
    {
        if (BlackHeadRemoval_FootASMR.instance.blackHeadRemovalScene)
        {
            base.OnContactBegan(other);
        }
    }

    protected override void OnDropped()
    {
        FootSounds.PlaceOnTraySound.Play();
        // BlackHeadPlucked switches it on again for the next plug, so an empty plucker does not
        // trigger a drop.
        Owner.Collider.Enabled = false;
    }
}
