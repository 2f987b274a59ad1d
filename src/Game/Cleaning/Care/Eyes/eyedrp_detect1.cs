/*
 * Plays the left eye's bottle clips and shows the right eye's detector, at once for the drops but
 * only as the clip closes for the solution. The drops then branch on the partner: if the right eye
 * is still to do, its hint follows; if it is completed, the bottle leaves, the content slides away
 * and back, and the swab is offered.
 */
using CalmClinic.Game.Cleaning.Drags;

namespace CalmClinic.Game.Cleaning.Care.Eyes;

/// <summary>The left eye's detector, which goes first and brings out the right one.</summary>
public sealed class eyedrp_detect1 : EyeDropDetector
{
    public eyedrp_detect eye_detect = null!;

    protected override EyeDropDetector partner => eye_detect;

    protected override SceneObject Eyedrop_tutorial => Manager.eyedrop1tutorial;

    public void InvokeFunction()
    {
        // A quick player has done the right eye before its hint is due.
        if (!partner.iscompleted)
        {
            Manager.eyedrop2tutorial.Show();
        }
    }

    /// <summary>Ends the drops when the right eye was done first.</summary>
    public void close_animationofDrops() => RunEvenHidden(PutBottleAway());

    public void contentrepositioing() => Manager.Content.SlideTo(Vector2.Zero, 2).Then(Manager.OfferSwab);

    public void close_ContactLenseSolAnimation()
    {
        Manager.rightEyeDetector.Show();
        CloseSolution(LeftSolution, "eye detect1 animation is done.");
    }

    protected override void TakeDrops()
    {
        EyeDrop_Bottle.Animator.Set(RightDrops, false);
        EyeDrop_Bottle.StartClip(LeftDrops);
        Manager.rightEyeDetector.Show();
        if (partner.iscompleted)
        {
            After(4.5f, close_animationofDrops);
        }
        else
        {
            After(2.3f, InvokeFunction);
        }
    }

    protected override void TakeSolution()
    {
        Manager.ContactLenseBottle.StartClip(LeftSolution);
        After(2.5f, () => Manager.Playparticle(0));
        After(4.5f, close_ContactLenseSolAnimation);
    }

    private IEnumerable<Wait> PutBottleAway()
    {
        yield return Wait.Seconds(0.7f);
        EyeDrop_Bottle.StopClip(LeftDrops);
        EyeDrop_Bottle.Collider.Enabled = true;
        yield return EyeDrop_Bottle.MoveTo(new(10, 2), 0.5f);
        Owner.Hide();
        // Not yielded, so the bottle's four-second move runs alongside the content: two seconds
        // out, one second of waiting and two back. The particles therefore play about a second
        // before the swab is offered.
        EyeDrop_Bottle.MoveTo(new(0, 10), 4).Then(() => Manager.Playparticle(0));
        yield return Manager.Content.SlideTo(new(12, 0), 2);
        After(1, contentrepositioing);
    }
}
