using CalmClinic.Game.Common.Strokes;

namespace CalmClinic.Game.FootGhost.Foot.Tubes;

/// <summary>Sits on the wound tube's nozzle. When the whole cut has been passed, the cream shows whole and the tube leaves.</summary>
public sealed class TubeCompletionCheck_FootASMR : CheckpointCounter
{
    public required SceneObject tubeMask1 { get; init; }

    public required SceneObject tubeMask2 { get; init; }

    private static CapOpenSurgicalTubeForWound_FootASMR1 Tube => CapOpenSurgicalTubeForWound_FootASMR1.Instance;

    protected override void OnCounted(SceneObject checkpoint) => Tube.MainController.DragIndication?.Hide();

    protected override void OnCompleted(SceneObject checkpoint)
    {
        tubeMask1.SetMasking(Masking.None);
        tubeMask2.SetMasking(Masking.None);
        Tube.MoveAway();
    }
}
