/*
 * Runs three brush steps in a row: eyebrows, eye shade, blush. Each brings its tool in, arms it on
 * arrival, and leaves it to work until the step's completed method is called, which clears the
 * tool away. The first two then start the next step after a pause, while the blush ends in
 * loadfinalbuttons. BringEyeShade hides the animated eyes and OpenShadedEyes brings them back when
 * the blush is done, so the two must stay paired.
 */
using CalmClinic.Game.Cleaning.Care.Makeup;
using CalmClinic.Game.Cleaning.Chain;
using CalmClinic.Game.Cleaning.Drags;
using CalmClinic.Game.Cleaning.tormelin_namespace;

namespace CalmClinic.Game.Cleaning.Care;

// Eyebrows, eye shade and blush.
public sealed partial class CleanerManager
{
    /// <summary>
    /// Must outlast the moves and the zoom of 1 that a finished step starts, or the next step would
    /// begin over them.
    /// </summary>
    private const float BetweenBrushesSeconds = 2;

    public SceneObject eyebrow = null!;
    public SceneObject Eyebrowcollider = null!;
    public SceneObject Eyebrowcollider_pos = null!;
    public SceneObject eyebrowstutorial = null!;
    public SceneObject eyecloseforeyeshade = null!;
    public SceneObject shadeOnOpenEyes = null!;
    public SceneObject eyeshadeBox = null!;
    public SceneObject eyeshadeBox_pos = null!;
    public SceneObject eyeshadebrush = null!;
    public SceneObject eyeshadebrush_pos = null!;
    public SceneObject[] Eyeshadecolour = [];
    public SceneObject eyeshade_Isttutorial = null!;
    public SceneObject eyeshade_Secondtutorial = null!;
    public SceneObject BlushBox = null!;
    public SceneObject BlushBox_pos = null!;
    public SceneObject Blushbrush = null!;
    public SceneObject BlushBrush_pos = null!;
    public SceneObject Blushface = null!;
    public SceneObject Blushface_ist_tut = null!;
    public SceneObject Blushface_snd_tut = null!;

    public void StartEyebrow()
    {
        // The massage's slower zoom out would otherwise take the camera back, with a jump, as this one ends.
        mainCamera.KillTweens();
        mainCamera.ZoomTo(2.8f, 1);
        CareSounds.Play(CareSounds.Click);
        Log.Info("The eyebrow is started.");
        Show(eyebrow, Eyebrowcollider.ToolRoot);
        // Armed only on arrival, so the tool is not yet armed while it moves in.
        Eyebrowcollider.MoveTo(Eyebrowcollider_pos.Position, 1).Then(Eyebrowcollider.ArmTool);
    }

    public void EyebrowsCompleted()
    {
        mainCamera.ZoomTo(FullView, 1);
        Playparticle(2);
        Eyebrowcollider.ToolRoot.Hide();
        eyebrow.Unmask();
        Log.Info("The eyebrow Completed.");
        After(BetweenBrushesSeconds, starteyeshade);
    }

    public void starteyeshade() => Play(BringEyeShade());

    public void EyeShadeCompleted()
    {
        Playparticle(1);
        eyeshadebrush.ToolRoot.Hide();
        eyeshadeBox.MoveTo(OffRight, 1);
        eyeshadebrush.MoveTo(OffRight, 1);
        // Takes the mask off each shade, so that none stays limited to it; an empty array does
        // nothing.
        Array.ForEach(Eyeshadecolour, shade => shade.Unmask());
        Log.Info("The Shade Completed.");
        After(BetweenBrushesSeconds, startBlushActivity);
    }

    public void startBlushActivity()
    {
        Log.Info("Blush ACtivty satrted.");
        BlushBox.MoveTo(BlushBox_pos.Position, 3);
        // The links run in turn: the brush arrives, is armed, and then the first hint shows. The
        // line below runs at once, so the brush is seen on its way.
        Blushbrush.MoveTo(BlushBrush_pos.Position, 3).Then(Blushbrush.ArmTool).Then(Blushface_ist_tut.Show);
        Show(Blushbrush.ToolRoot, Blushface);
    }

    /// <summary>
    /// Sets the lips one order above the teeth, 7 against 6, so the two keep their order between
    /// themselves.
    /// </summary>
    public void RaiseMouthOverBlush()
    {
        (openlips.Order, WhiteTeeth.Order) = (7, 6);
        toothpaste.Owner.Hide();
    }

    public void BlushCompleted()
    {
        Playparticle(1);
        Hide(Blushbrush.ToolRoot, BlushBox);
        Log.Info("The Blush Completed.");
        Playparticle(1);
        tormelin.amazing();
        OpenShadedEyes();
        loadfinalbuttons();
    }

    private void OpenShadedEyes()
    {
        eyecloseforeyeshade.Hide();
        Show(shadeOnOpenEyes, Eyes_Animation.Owner);
        Eyes_Animation.Enabled = true;
    }

    private IEnumerable<Wait> BringEyeShade()
    {
        CareSounds.Play(CareSounds.Click);
        Show(eyecloseforeyeshade, eyeshade_Isttutorial);
        // The animated eyes stop and hide, so that they do not show together with the closed ones.
        Eyes_Animation.Enabled = false;
        Eyes_Animation.Owner.Hide();
        eyeshadeBox.Get<eyeshadebrushdetector>().Enabled = true;
        yield return eyeshadeBox.MoveTo(eyeshadeBox_pos.Position, 1);
        eyeshadebrush.ToolRoot.Show();
        yield return eyeshadebrush.MoveTo(eyeshadebrush_pos.Position, 1);
        eyeshadebrush.ArmTool();
    }
}
