/*
 * Waits for the brush to touch the box, then shows the two dabs on it, releases the drag and swaps
 * the dip hint for the paint hint. Two seconds later movetoside shows the checkpoints, and the box
 * slides off and is hidden.
 */
using CalmClinic.Game.Cleaning.Chain;
using CalmClinic.Game.Cleaning.Drags;

namespace CalmClinic.Game.Cleaning.Care.Makeup;

/// <summary>The eye-shade box: it colours the brush that is dipped in it, once, and then leaves.</summary>
public sealed class eyeshadebrushdetector : Component
{
    public required SceneObject EyeshadeColor_left;
    public required SceneObject EyeshadeColor_Right;
    public required SceneObject eyeshadebrush;
    public required SceneObject EyeshadeComplete;

    public void movetoside()
    {
        EyeshadeComplete.Show();
        Owner.MoveTo(CareManager.OffLeft, 2).Then(Owner.Hide);
    }

    protected override void OnFirstFrame() => Owner.Collider.Enabled = true;

    protected override void OnContactStay(Collider other)
    {
        var manager = CleanerManager.instance;
        var drag = eyeshadebrush.Parent!.Get<DragDrop2D>();
        // Comes before the visibility check, so earlier strokes are erased and the paint hint
        // hidden even on a contact that goes no further.
        drag.Pen.Erase();
        manager.eyeshade_Secondtutorial.Hide();
        if (!eyeshadebrush.IsShown)
        {
            return;
        }

        // Contact goes on being reported while the brush stays on the box; switching the collider
        // off makes the colouring happen once.
        Owner.Collider.Enabled = false;
        Log.Info("Activating the EsyeShadeLeft and EsyeShadeRight objects");
        EyeshadeColor_left.Show();
        EyeshadeColor_Right.Show();
        drag.OnRelease();
        manager.eyeshade_Isttutorial.Hide();
        manager.eyeshade_Secondtutorial.Show();
        manager.Playparticle(0);
        After(2, movetoside);
    }
}
