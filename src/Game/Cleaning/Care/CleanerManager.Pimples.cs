/*
 * Drives one round per pimple, with nextpimple as the index into Pimple_Collider.
 * SyringeForPimples brings the syringe and, a second later, pimpleselection opens the one collider
 * to treat; StartingPimpleCleaningActivity hands a pimple to multiTouch_detect. Both round methods
 * first ask LeaveCheekIfClear, which moves on to the dye when the index has passed the end.
 */
using CalmClinic.Game.Cleaning.Care.Pimples;
using CalmClinic.Game.Common.Ends;

namespace CalmClinic.Game.Cleaning.Care;

// The round of the pimples: each is injected, squeezed and swabbed before the next.
public sealed partial class CleanerManager
{
    public SceneObject syringe = null!;
    public SceneObject syringe_pos = null!;
    public SceneObject syringe_tutuorial = null!;
    public IReadOnlyList<Collider> Pimple_Collider = [];
    public SceneObject Blackheads_right = null!;

    /// <summary>The pimple to select next. It is raised as a pimple's squeeze is armed.</summary>
    public int nextpimple;

    /// <summary>
    /// Turned on at the start of a round, and only while a pimple is left.
    /// </summary>
    public bool ClearToIncrement { get; private set; }

    public void SyringeForPimples()
    {
        if (LeaveCheekIfClear())
        {
            return;
        }

        mainCamera.ZoomTo(1.86f, 3);
        PanTo(1.52f, 0, 3);
        Log.Info("SyringeForPimples() called.");
        ClearToIncrement = true;
        Show(syringe_tutuorial, syringe);
        syringe.MoveTo(syringe_pos.Position, 1);
        After(1, pimpleselection);
    }

    public void pimpleselection()
    {
        Log.Info($"next pimple number is ::{nextpimple}");
        if (!LeaveCheekIfClear())
        {
            Pimple_Collider[nextpimple].Enabled = true;
            Pimple_Collider[nextpimple].Owner.View.Shine = true;
        }
    }

    public void StartingPimpleCleaningActivity(SceneObject pimple)
    {
        Log.Info("pimple activity started.");
        multiTouch_detect.instance1.Enabled = true;
        multiTouch_detect.instance1.playHandAnimation(pimple);
    }

    private bool LeaveCheekIfClear()
    {
        // With 3 pimples, 0 to 2 go on and 3 leaves. An answer of true means that the dye step has
        // already been started, so the caller must stop, and a further call would start it again.
        if (nextpimple < Pimple_Collider.Count)
        {
            return false;
        }

        StepEnds.Announce(syringe);
        mainCamera.ZoomTo(FullView, 1);
        PanTo(0.2f, 0, 2);
        startDyeingActvity();
        syringe.Hide();
        return true;
    }
}
