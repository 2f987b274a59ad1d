/*
 * Opens the mouth, brings brush and paste, and closes the step. openlipsfortoothbrush, called when
 * the shower sequence ends, plays BringToothpaste; teethshine puts the brush away, shows the white
 * teeth and after 3 seconds runs finalizingteethactivity. That clears what is left and calls
 * BrushCompleted, which changes hair and mouth and plays the eye drops.
 */
using CalmClinic.Game.Cleaning.Drags;

namespace CalmClinic.Game.Cleaning.Care;

// Toothpaste and brushing.
public sealed partial class CleanerManager
{
    public static readonly Vector2 ToothbrushRootPlace = new(0.4f, 0.1f);
    public static readonly Vector2 TubePlace = new(0.69f, -2.66f);
    public static readonly Vector2 UpdoShift = new(-0.5f, 3.8f);

    public SceneObject closelips = null!;
    public SceneObject openlips = null!;
    public SceneObject lipopen = null!;
    public SceneObject WhiteTeeth = null!;
    public Sprite restingSmile = null!;
    public SceneObject toothbrush = null!;
    public Sprite toothbrushBackside = null!;
    public Sprite toothbrushUpside = null!;
    public SceneObject toohpaste_tube = null!;
    public SceneObject toothpaste_lid = null!;
    public Image toothpaste = null!;
    public SceneObject toothpast_bubbles = null!;
    public SceneObject Progressbar = null!;
    public SceneObject Content_pos = null!;
    public Sprite Hairfor_Dye = null!;
    public SceneObject Ribbon = null!;

    public void openlipsfortoothbrush()
    {
        Owner.KillTweens();
        Log.Info("in toothbrush.");
        closelips.Hide();
        openlips.Show();
        Play(BringToothpaste());
        // The shower's last sequence turns this button off just before calling here, so the two
        // must keep that order.
        Uibuttons[2].Interactable = true;
    }

    public void teethshine()
    {
        toothbrush.ToolRoot.Hide();
        lipopen.FadeTo(0, 1);
        WhiteTeeth.Show();
        toothpast_bubbles.FadeTo(0, 1);
        WhiteTeeth.View.Shine = true;
        Playparticle(1);
        // Leaves the two fades of 1 time to end before BrushCompleted brings lipopen back.
        After(3, finalizingteethactivity);
    }

    public void finalizingteethactivity()
    {
        Log.Info("FINALIZING ACTIVITY  CALLED()");
        WhiteTeeth.View.Shine = false;
        Hide(toothbrush.ToolRoot, toothbrush, Progressbar);
        // BringEyeDrops first waits for a move of 3, so this zoom out is over before it zooms in.
        mainCamera.ZoomTo(FullView, 1.25f);
        HideStepButtons();
        BrushCompleted();
    }

    public void BrushCompleted()
    {
        Log.Info("bRUSH ACTIVITY  CALLED()");
        lipopen.FadeTo(1, 0.01f);
        Cleanhair.Sprite = Hairfor_Dye;
        openlips.Hide();
        WhiteTeeth.Sprite = restingSmile;
        // Adds to the position, so this must run only once: a second run from (-0.5, 3.8) would
        // put the hair at (-1, 7.6).
        Cleanhair.LocalPosition += UpdoShift;
        Ribbon.Show();
        Play(BringEyeDrops());
    }

    private IEnumerable<Wait> BringToothpaste()
    {
        yield return toothbrush.SlideTo(new(0.4f, 2.1f), 1).OnUpdate(toothbrush.SnapToWholeUnits);
        toothbrush.ToolRoot.At(ToothbrushRootPlace).Show();
        toohpaste_tube.Show();
        yield return toohpaste_tube.SlideTo(TubePlace, 1);
        // The collider comes on only when the tube has arrived.
        toohpaste_tube.Collider.Enabled = true;
        tutorial(toohpaste_tube);
    }
}
