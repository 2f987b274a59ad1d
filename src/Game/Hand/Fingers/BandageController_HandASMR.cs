/*
 * Wraps the swollen finger when the roll touches a collider tagged Finger, and leaves the bandage
 * ready for the tap that removes it.
 */
using CalmClinic.Game.Common.Sounds;

namespace CalmClinic.Game.Hand.Fingers;

/// <summary>Sits on the bandage roll, and wraps the swollen finger that it touches.</summary>
public sealed class BandageController_HandASMR : Component
{
    public SoundClip BandageApply { get; init; } = SkinSounds.Bandage;

    protected override void OnContactBegan(Collider other)
    {
        if (other.Tag != "Finger")
        {
            return;
        }

        // The needle's controller is what drags this roll, so the drag is stopped there and not
        // here.
        var (controller, hand) = (SwellFingerActiviyController_HandASMR.instance, GameManager_HandASMR.Instance.Back);
        BandageApply.Play();
        (other.Enabled, controller.isDragEnable, Owner.Visual.Enabled) = (false, false, false);
        controller.Tray.Animator.Play("TrayOut");
        // The bandage's own collider is switched on only when its one-second fade has ended.
        hand.backFingerBandage.FadeTo(1, 1).Then(ColliderEnable);
        hand.redFinger.Hide();
        controller.BandageDragIndication.Hide();
        controller.bandageTapIndication.Show();
    }

    private static void ColliderEnable() => GameManager_HandASMR.Instance.Back.backFingerBandage.Collider.Enabled = true;
}
