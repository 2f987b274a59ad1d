using CalmClinic.Game.Common.Strokes;

namespace CalmClinic.Game.Studio.Tasks;

/// <summary>Counts a studio stroke tool's checkpoints. All but two of them complete its task.</summary>
public sealed class CompleteCheckNew : CheckpointCounter
{
    /// <summary>The tag of stroke tools, which never count as checkpoints.</summary>
    public const string ToolTag = "parent";

    /// <summary>A task is only marked as done if this is set.</summary>
    public SceneObject? nextObj { get; set; }

    /// <summary>The container of the checkpoints.</summary>
    public required SceneObject completeCheckGO
    {
        get => Checkpoints!;
        init => Checkpoints = value;
    }

    public bool isTaskCompletd => IsComplete && nextObj is not null;

    protected override int Spare => 2;

    protected override bool Counts(Collider other) => other.Tag != ToolTag && base.Counts(other);

    protected override void OnEnabled() => IsComplete = false;

    protected override void OnCounted(SceneObject checkpoint) => StrokeManager.Present?.OnCheckpoint(this);

    protected override void OnCompleted(SceneObject checkpoint)
    {
        Count = 0;
        Log.Info("Message Sent");
    }
}
