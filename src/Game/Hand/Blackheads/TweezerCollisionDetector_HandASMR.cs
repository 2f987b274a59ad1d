/*
 * Passes contacts on to the shared drop detector only once the remover has started, and answers a
 * drop with a clink.
 */
using CalmClinic.Game.Common.Sounds;
using CalmClinic.Game.Common.Treatments;
using CalmClinic.Game.Shell.Audio;

namespace CalmClinic.Game.Hand.Blackheads;

/// <summary>Lays the plucker's plug on the tray, with a clink.</summary>
public class TweezerCollisionDetector_HandASMR : PlugDropDetector
{
    public SoundClip trayPlaceSound { get; init; } = ToolSounds.TrayClink;

    protected override void OnContactBegan(Collider other)
    {
        if (Remover is HandBlackheadRemover { blackHeadRemovalScene: true })
        {
            base.OnContactBegan(other);
        }
    }

    protected override void OnDropped()
    {
        trayPlaceSound.PlayWithPulse();
        Log.Info("tweezerCollider");
        // Off until the next BlackHeadPlucked turns it on again, so an empty plucker has no active
        // collider over the tray.
        Owner.Collider.Enabled = false;
    }
}
