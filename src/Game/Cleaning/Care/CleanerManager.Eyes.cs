/*
 * Leads from the brushed teeth to the pimples by way of the eyes. BringEyeDrops, played when
 * brushing ends, frames the face, stops the eye animation and shows the bottle with the left
 * detector. OfferSwab then shows the button, eyedropBtnclicked brings the swab, and
 * EyeCleaningActivityCompleted restarts the animation and calls for the syringe. HoldEyesOpen also
 * serves the lens step.
 */
using CalmClinic.Game.Common.Ends;

namespace CalmClinic.Game.Cleaning.Care;

// Eye drops and the swab; the detectors over the eyes do the rest.
public sealed partial class CleanerManager
{
    public SceneObject Eyedrobottle = null!;

    /// <summary>Holds what the drops leave, as the swab is offered.</summary>
    public SceneObject EyeDrops = null!;
    public SceneObject eyedropsCleaner = null!;
    public Animator Eyes_Animation = null!;
    public Sprite openeyes = null!;
    public SceneObject leftEyeDetector = null!;
    public SceneObject rightEyeDetector = null!;
    public SceneObject eyedrop1tutorial = null!;
    public SceneObject eyedrop2tutorial = null!;
    public SceneObject tears = null!;
    public SceneObject Eye_swab = null!;
    public SceneObject Eye_swab_Detector = null!;
    public SceneObject Eye_swab_Detector1 = null!;
    public SceneObject swab_tutorial = null!;
    public SceneObject ContactLenseBottle = null!;

    public void eyedropclosing() => Eyedrobottle.Hide();

    /// <summary>Shows the button that brings the swab, once both eyes have had their drops.</summary>
    public void OfferSwab()
    {
        StepEnds.Announce(EyeDrops);
        Show(eyedropsCleaner, Eye_swab_Detector, Eye_swab_Detector1);
    }

    public void eyedropBtnclicked()
    {
        mainCamera.ZoomTo(2.66f, 1);
        // The swab appears and can be touched only when the pan ends, so it is not picked up from
        // a moving view.
        PanTo(0.22f, 0.1f, 0.8f).Then(() =>
        {
            Eye_swab.Collider.Enabled = true;
            Show(Eye_swab_Detector, Eye_swab_Detector1, Eye_swab);
        });
    }

    public void EyeCleaningActivityCompleted()
    {
        StepEnds.Announce(Eye_swab);
        Playparticle(2);
        Eyes_Animation.Enabled = true;
        Log.Info("eye Actvivty Completed");
        eyedropsCleaner.ScaleTo(0, 0.3f);
        // With no pimple left to treat, this call goes straight on to the dye.
        SyringeForPimples();
        Hide(Eye_swab, Eye_swab_Detector);
    }

    private IEnumerable<Wait> BringEyeDrops()
    {
        yield return Content.MoveTo(Content_pos.Position, 3);
        PanTo(0.22f, 0.1f, 0.2f);
        yield return mainCamera.ZoomTo(3, 1);
        HoldEyesOpen();
        Show(Eyedrobottle, leftEyeDetector, eyedrop1tutorial);
        tutorial(eyedropsCleaner);
    }

    private void HoldEyesOpen()
    {
        // The animator stops first, as a running one could replace the sprite set next.
        Eyes_Animation.Enabled = false;
        Eyes_Animation.Owner.Sprite = openeyes;
    }
}
