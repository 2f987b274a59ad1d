/*
 * Takes the treatment from the gel bottle to the contact lenses, and holds the separate choice of
 * a hair style. startDyeingActvity, called when the last pimple is done, plays BringGel;
 * DyeGelPlacedonHair swaps the loaded brush for the dyeing tool; Hair_Dye_completed plays
 * BringLensSolution; and ContactLensedropclosing ends with the lens box on offer, which the cream
 * step later hides. The style list comes in and goes away by its own two calls.
 */
using CalmClinic.Game.Cleaning.Chain;
using CalmClinic.Game.Cleaning.Drags;
using CalmClinic.Game.Common.Ends;

namespace CalmClinic.Game.Cleaning.Care;

// The hair dye, the way on to the contact lenses, and the list of hair styles.
public sealed partial class CleanerManager
{
    public const float DyedHairScale = 0.75f;
    public const float DyeBrushScale = 0.8f;
    public const float LensBoxScale = 0.6f;
    public static readonly Vector2 LensBottlePlace = new(-1.49f, -2.37f);

    public SceneObject Gel_bottle = null!;
    public SceneObject Dyebrush = null!;
    public SceneObject Dyebrush_tutuorial = null!;
    public SceneObject Dyebrushwithgeldetector = null!;
    public SceneObject GelInHair = null!;
    public SceneObject BrushWithGel = null!;
    public SceneObject DyeBrushCollider = null!;
    public SceneObject Dye_Brush_colLider = null!;
    public SceneObject dyebrush_tutorial = null!;
    public SceneObject Dye_hair = null!;
    public SceneObject lenseBox = null!;
    public SceneObject? Hair_SCrollbarView;
    public SceneObject? Hair_SCrollbarView_pos;

    public void startDyeingActvity() => Play(BringGel());

    public void DyeGelPlacedonHair()
    {
        CareSounds.Play(CareSounds.LiquidPouring);
        Log.Info("BrushithGel Detected.");
        GelInHair.ScaleTo(Swollen, 1).Then(Dyebrushwithgeldetector.Hide);
        // The brush loses its script and its collider at once, so neither acts while it shrinks.
        BrushWithGel.Get<sterrer_brush>().Enabled = false;
        BrushWithGel.Collider.Enabled = false;
        BrushWithGel.ScaleTo(0, 1);
        Show(DyeBrushCollider.ToolRoot, Dye_hair);
        DyeBrushCollider.ArmTool();
        DyeBrushCollider.ToolRoot.ScaleTo(1, 1);
    }

    public void Hair_Dye_completed() => Play(BringLensSolution());

    public void ContactLensedropclosing()
    {
        StepEnds.Announce(ContactLenseBottle);
        Playparticle(2);
        lenseBox.Show();

        // The box grows from nothing, and a hand hung on it before it has its size would grow with it.
        lenseBox.ScaleTo(LensBoxScale, 0.3f).Then(() => tutorial(lenseBox));
        Hide(leftEyeDetector, rightEyeDetector, ContactLenseBottle);
    }

    public void StartHairACtivity()
    {
        Log.Info("Hair Activity Started. ");
        // The list is optional: without it or its place nothing moves in, but the step buttons are
        // hidden all the same.
        if (Hair_SCrollbarView is { } list && Hair_SCrollbarView_pos is { } place)
        {
            list.MoveTo(place.Position, 1);
            tutorial(list);
        }

        HideStepButtons();
    }

    public void ChangeHairStyle(Sprite hair)
    {
        Ribbon.Hide();
        // Scale and position are set outright, not added to, so neither an earlier style nor the
        // shift made after the teeth adds up.
        Cleanhair.Scaled(0.7035975f).At(-0.25f, -0.21f).Sprite = hair;
        Hair_SCrollbarView?.Hide();
    }

    private IEnumerable<Wait> BringGel()
    {
        mainCamera.ZoomTo(FullView, 1);
        Playparticle(2);
        Hide(Blackheads_right, Dyebrushwithgeldetector);
        Show(Gel_bottle, Dyebrush);
        // The bottle swells and settles in two waits of 0.2, and only then does the brush grow and
        // take touches.
        yield return Gel_bottle.ScaleTo(Swollen, 0.2f);
        yield return Gel_bottle.ScaleTo(1, 0.2f);
        Dyebrush.ScaleTo(DyeBrushScale, 1);
        Dyebrush.Collider.Enabled = true;
    }

    private IEnumerable<Wait> BringLensSolution()
    {
        Dye_hair.Unmask();
        Playparticle(2);
        yield return PanTo(0.2f, 0.33f, 1);
        mainCamera.ZoomTo(2.64f, 1);
        Hide(Dye_Brush_colLider, DyeBrushCollider.ToolRoot);
        Dye_hair.Scaled(DyedHairScale);
        HoldEyesOpen();
        Show(leftEyeDetector, ContactLenseBottle);
        ContactLenseBottle.SlideTo(LensBottlePlace, 2);
    }
}
