/*
 * Runs the cream step as two played sequences and the hand step as two plain calls. BringCream
 * brings in the palm, then the bottle with its trigger and hint. PutCreamAway clears these away
 * and starts the hand step a second later, and the end of the hand step leads to the eyebrows
 * after 2 seconds. The two completed methods must be called from outside these sequences for the
 * chain to go on.
 */
using CalmClinic.Game.Cleaning.Chain;
using CalmClinic.Game.Cleaning.Drags;

namespace CalmClinic.Game.Cleaning.Care;

// The face cream. It normally runs on into the massage; the short ending rubs it in with one hand instead.
public sealed partial class CleanerManager
{
    public static readonly Vector2 PalmPlace = new(0, -15.2f);
    public static readonly Vector2 CreamBottlePlace = new(0.09f, -2.79f);

    public SceneObject palm = null!;
    public SceneObject Cream_bottle = null!;
    public SceneObject Cream_Detector1 = null!;
    public SceneObject Cream_Drop1 = null!;
    public SceneObject Cream_Drop2 = null!;
    public SceneObject cream_Bottle_tutorial = null!;
    public SceneObject hand1_tutuorial = null!;
    public SceneObject hand2_tutuorial = null!;

    // The short ending has only the one cream trigger.
    public SceneObject? Cream_Detector2;
    public SceneObject Blackheads = null!;
    public SceneObject HandforCream = null!;
    public SceneObject HandforCream_pos = null!;
    public SceneObject Face_white = null!;

    public void startCreamActivity() => Play(BringCream());

    public void CreamActivityCompleted() => Play(PutCreamAway());

    public void handActivityStarted()
    {
        CareSounds.Play(CareSounds.Click);
        Hide(Dye_Brush_colLider, DyeBrushCollider.ToolRoot);
        Log.Info("hand actitvy started.");
        Show(Face_white, HandforCream.ToolRoot);
        tutorial(HandforCream);
        HandforCream.MoveTo(HandforCream_pos.Position, 1);
    }

    public void HandActitvityCompleted()
    {
        Face_white.Unmask();
        HandforCream.ToolRoot.Hide();
        Playparticle(1);
        Log.Info("Hand Activity Completed.");
        After(2, StartEyebrow);
    }

    private IEnumerable<Wait> BringCream()
    {
        mainCamera.ZoomTo(3.35f, 2);
        // The lens step stopped this animator to hold the eyes open, so it is set going again
        // here.
        Eyes_Animation.Enabled = true;
        lenseBox.Hide();
        Log.Info("Cream Activty Started.");
        CareSounds.Play(CareSounds.Click);
        // The bottle waits for the palm. Its own slide is not waited for, so the trigger shows
        // while it still moves.
        yield return palm.SlideTo(PalmPlace, 4);
        Cream_bottle.SlideTo(CreamBottlePlace, 1);
        Show(Cream_Detector1, cream_Bottle_tutorial);
        tutorial(Cream_bottle);
    }

    private IEnumerable<Wait> PutCreamAway()
    {
        Blackheads.Hide();
        Playparticle(1);
        // Waits until the bottle has left, since hiding it sooner would cut its move short.
        yield return Cream_bottle.MoveTo(new(10, 10), 1);
        Log.Info("Cream Activity Completed");
        Hide(Cream_bottle, Cream_Detector1, Cream_Drop1, Cream_Drop2);
        Cream_Detector2?.Hide();
        After(1, handActivityStarted);
    }
}
