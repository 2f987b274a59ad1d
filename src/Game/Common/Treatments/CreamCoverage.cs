using CalmClinic.Game.Common.Strokes;

namespace CalmClinic.Game.Common.Treatments;

/// <summary>Sits on a tube's nozzle. When its checkpoints have been stroked, the whole cream layer shows and the tube leaves.</summary>
public abstract class CreamCoverage : CheckpointCounter
{
    public required CreamTube Tube { get; init; }

    protected override void OnCounted(SceneObject checkpoint) => Tube.NoteStroke();

    protected override void OnCompleted(SceneObject checkpoint)
    {
        Tube.creamSprite.SetMasking(Masking.None);
        Tube.ActivityEnd();
    }
}
