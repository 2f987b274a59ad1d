using CalmClinic.Game.FootGhost.Foot.Tubes;
using CalmClinic.Game.Makeover.Steps;
using CalmClinic.Game.Makeover.Strokes;

namespace CalmClinic.Game.Makeover.Pedicure;

/// <summary>The folded razor: it slides in, swings open at a tap and hands over to its drag.</summary>
public sealed class HairRemovalController_FootASMR : Component, ITakesPress
{
    public static readonly Vector2 defaultPos = new(2, 0);

    private const float OpenAngle = 112;

    private bool tapped;

    /// <summary>The blade.</summary>
    public required SceneObject RazorDownPart { get; init; }

    public required SceneObject Hair { get; init; }

    public required DragDrop2D_FootASMR dragDrop2DFootAsmr { get; init; }

    public required SceneObject MainModuleParent { get; init; }

    /// <summary>The blade's edge, which counts what it shaves.</summary>
    public required SceneObject CollisionCheckObject { get; init; }

    public required Speaker RazorOpen { get; init; }

    public required SceneObject RazorOpenIndication { get; init; }

    public required SceneObject RazorDragIndication { get; init; }

    /// <summary>On the hair: its children "BL" and "TR" are the corners of the rectangle that the blade shaves within.</summary>
    public required SceneObject lineDrawArea { get; init; }

    public SceneObject Razor => dragDrop2DFootAsmr.Owner;

    public void OnPress()
    {
        tapped = true;
        RazorDownPart.KillTweens();
        RazorDownPart.Tilt(OpenAngle).Then(AfterRotation);
        RazorOpenIndication.Hide();
        RazorOpen.Play();
    }

    protected override void OnFirstFrame() =>
        Owner.SlideX(defaultPos.X, 0.5f, Ease.OutBack).Then(() => RazorOpenIndication.Active = !tapped);

    private void AfterRotation()
    {
        CollisionCheckObject.Show();

        // Only now, with the head swung open, is it known where the edge lies from the razor's middle.
        dragDrop2DFootAsmr.Area = DrawingRectangle.Reach(Razor, CollisionCheckObject, lineDrawArea.Child("BL"), lineDrawArea.Child("TR"));
        (dragDrop2DFootAsmr.Enabled, Razor.Collider.Enabled) = (true, true);
        RazorDragIndication.Show();
        (Enabled, Owner.Collider.Enabled) = (false, false);
    }
}
