/*
 * Plays the right eye's bottle clips for the drops and for the lens solution, closing each one on
 * a timer. When the drops close and the left eye is already completed, the bottle leaves, the
 * camera goes to the full view and the swab is offered. Otherwise the left eye's detector ends the
 * drops from its own side.
 */
using CalmClinic.Game.Cleaning.Chain;
using CalmClinic.Game.Cleaning.Drags;

namespace CalmClinic.Game.Cleaning.Care.Eyes;

/// <summary>The right eye's detector, which ends the drops and the lens solution.</summary>
public sealed class eyedrp_detect : EyeDropDetector
{
    public eyedrp_detect1 Eyedrop1 = null!;

    protected override EyeDropDetector partner => Eyedrop1;

    protected override SceneObject Eyedrop_tutorial => Manager.eyedrop2tutorial;

    public void close_animationofDrops()
    {
        EyeDrop_Bottle.StopClip(RightDrops);
        if (partner.iscompleted)
        {
            RunEvenHidden(PutBottleAway());
        }
    }

    public void close_ContactLenseSolAnimation() => CloseSolution(RightSolution, "eye detect animation is done.");

    protected override void TakeDrops()
    {
        // The left clip may still be on, because eyedrp_detect1 stops it only in its
        // PutBottleAway, so its flag is cleared before the right clip starts.
        EyeDrop_Bottle.Animator.Set(LeftDrops, false);
        EyeDrop_Bottle.StartClip(RightDrops);
        Manager.Playparticle(0);
        After(2.2f, close_animationofDrops);
    }

    protected override void TakeSolution()
    {
        Manager.ContactLenseBottle.StartClip(RightSolution);
        Manager.Playparticle(0);
        After(2.6f, close_ContactLenseSolAnimation);
    }

    private IEnumerable<Wait> PutBottleAway()
    {
        Manager.Playparticle(0);
        Manager.tears.Show();
        yield return EyeDrop_Bottle.MoveTo(CareManager.OffRight, 4);
        EyeDrop_Bottle.Hide();
        Owner.Hide();
        yield return Manager.mainCamera.ZoomTo(CareManager.FullView, 1);
        Manager.OfferSwab();
    }
}
