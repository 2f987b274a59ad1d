/*
 * Reacts to the tagged brush touching the gel bottle by running Dip once. Dip loads the brush,
 * moves it for a second, then swaps the bottle for the hair's detector, whose own contact carries
 * the step on.
 */
using CalmClinic.Game.Cleaning.Chain;
using CalmClinic.Game.Cleaning.tormelin_namespace;

namespace CalmClinic.Game.Cleaning.Care.Dye;

/// <summary>The gel bottle: it loads the brush that is dipped in it, then sends the camera up to the hair.</summary>
public sealed class Dyebrush_detector : Component
{
    public const string BrushTag = "Dye_Brush";

    public required SceneObject Dye_brush;
    public required Sprite Dye_brush_with_Gel;
    public required SceneObject Dye_brush_with_GelDetector;

    protected override void OnContactBegan(Collider other)
    {
        if (other.Tag == BrushTag)
        {
            // Prevents a second dip, and also turns the aim hint in DyeLayout from the bottle to
            // the hair.
            Owner.Collider.Enabled = false;
            // Dip hides its own object midway and still has to show the detector and move the
            // camera afterwards.
            RunEvenHidden(Dip(CleanerManager.instance));
        }
    }

    private IEnumerable<Wait> Dip(CleanerManager manager)
    {
        Log.Info("Gel Colllider aCtivated.");
        Dye_brush.Sprite = Dye_brush_with_Gel;
        CareSounds.Play(CareSounds.Completion);
        manager.Dyebrush_tutuorial.Show();
        yield return Dye_brush.MoveTo(Vector2.Zero, 1);
        tormelin.click();
        Owner.Hide();
        Dye_brush_with_GelDetector.Show();
        manager.mainCamera.ZoomTo(3.84f, 1);
        manager.mainCamera.Owner.SlideTo(new(0.2f, 1.88f), 1);
    }
}
