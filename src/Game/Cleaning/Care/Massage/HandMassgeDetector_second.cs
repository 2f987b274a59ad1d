/*
 * Animates the second hands for six seconds each time the object named HandsFrMassgae_second
 * touches this one. The count of finished massages decides whether the hands can be touched again
 * or are sent to their parking place.
 */
using CalmClinic.Game.Cleaning.Drags;

namespace CalmClinic.Game.Cleaning.Care.Massage;

/// <summary>Another way to run the second hands: two massages of six seconds, after which they leave.</summary>
public sealed class HandMassgeDetector_second : Component
{
    public required SceneObject Other_massgaHands;

    private int x;

    public void closingAnimationofHands()
    {
        x++;
        Log.Info("CloseAnimation is called fr hands.");
        // After the first massage x is 1 and the collider comes back for another touch; after the
        // second x is 2, so it stays off and the hands leave.
        Other_massgaHands.Collider.Enabled = x <= 1;
        Other_massgaHands.Animator.Enabled = false;
        if (x > 1)
        {
            Other_massgaHands.SlideTo(HandMassgeDetector.HandsParked, 2);
        }
    }

    protected override void OnContactBegan(Collider other)
    {
        if (other.Owner.IsNamed("HandsFrMassgae_second") && x <= 1)
        {
            Other_massgaHands.Collider.Enabled = false;
            Other_massgaHands.Animator.Enabled = true;
            After(6, closingAnimationofHands);
        }
    }
}
