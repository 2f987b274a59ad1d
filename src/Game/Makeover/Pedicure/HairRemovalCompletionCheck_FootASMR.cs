/*
 * Ends the shaving step once 41 checkpoints have been passed. The first frame arms the checkpoints
 * that the base class counts, and reaching Goal leads to OnCompleted. From there the ending is a
 * chain in which one tween starts the next: the hair fades, the blade folds, the module slides
 * aside and the activity ends.
 */
using CalmClinic.Game.Common.Strokes;
using CalmClinic.Game.Makeover.Runner;
using CalmClinic.Game.Makeover.Steps;

namespace CalmClinic.Game.Makeover.Pedicure;

/// <summary>Counts the spots that the razor's edge has passed; at enough of them it puts the razor away and ends the step.</summary>
public sealed class HairRemovalCompletionCheck_FootASMR(HairRemovalController_FootASMR _controllerFootAsmr) : CheckpointCounter
{
    private const int counterTotal = 41;
    private const float AsideX = 10;

    public override int Goal => counterTotal;

    public bool isActivityCompleted => IsComplete;

    public SceneObject Razor => _controllerFootAsmr.Razor;

    protected override void OnFirstFrame() => Checkpoints!.ArmCheckpoints();

    protected override void OnCompleted(SceneObject checkpoint)
    {
        // Counting and dragging are shut off before the closing tweens start, so that neither
        // disturbs the razor while it slides back.
        Checkpoints!.ArmCheckpoints(false);
        _controllerFootAsmr.dragDrop2DFootAsmr.Destroy();
        _controllerFootAsmr.dragDrop2DFootAsmr.DragSound?.Destroy();
        Razor.Collider.Enabled = false;
        Razor.SlideTo(Vector2.Zero, 0.5f, Ease.OutBack);
        _controllerFootAsmr.Hair.Blend(0, 1).Then(ExitModule);
    }

    private static void ExitActivity() => ActivityControllerGirlAsmr.Instance.EndActivity();

    private void ExitModule() => _controllerFootAsmr.RazorDownPart.Tilt(0, 0.5f).Then(MoveOut);

    private void MoveOut() => _controllerFootAsmr.MainModuleParent.GlideX(AsideX).Then(ExitActivity);
}
