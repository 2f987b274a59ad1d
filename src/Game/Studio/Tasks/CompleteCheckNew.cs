using CalmClinic.Game.Common.Strokes;

namespace CalmClinic.Game.Studio.Tasks;

/// <summary>
/// Counts what a studio stroke tool's tip touches, tools excepted. All but two of its container's checkpoints complete the task;
/// the count then starts again from nothing, and the task stays done until the tip is switched off and on, which also empties
/// the count.
/// </summary>
public sealed class CompleteCheckNew : CheckpointCounter
{
    /// <summary>The tag of stroke tools, which never count as checkpoints.</summary>
    public const string ToolTag = "parent";

    /// <summary>How many checkpoints a task may leave untouched.</summary>
    public const int Spared = 2;

    /// <summary>A task is only marked as done if this is set.</summary>
    public SceneObject? nextObj { get; set; }

    /// <summary>The container of the checkpoints.</summary>
    public required SceneObject completeCheckGO
    {
        get => Checkpoints!;
        init => Checkpoints = value;
    }

    /// <summary>The checkpoints counted since the last completion.</summary>
    public int triggeredObjs => Count;

    public bool isTaskCompletd { get; private set; }

    protected override int Spare => Spared;

    // Whatever the tip meets counts, as long as it is not a tool: the scenes arm only the present task's checkpoints.
    protected override bool Counts(Collider other) => other.Tag != ToolTag;

    // The count starts afresh with the mark: a tool that comes back for the next nail must not bring the checkpoints that its
    // last stroke counted past the goal on the nail before, or the new one is done with a part of it unpainted.
    protected override void OnEnabled()
    {
        (isTaskCompletd, Count) = (false, 0);
        ForgetTouches();
    }

    protected override void OnContactBegan(Collider other)
    {
        StrokeManager.Present?.OnTipTouched(this);
        base.OnContactBegan(other);
    }

    protected override void OnCounted(SceneObject checkpoint)
    {
        if (!IsComplete)
        {
            StrokeManager.Present?.OnCheckpoint(this);
        }
    }

    protected override void OnCompleted(SceneObject checkpoint)
    {
        (Count, IsComplete) = (0, false);
        Log.Info("Message Sent");
        isTaskCompletd |= nextObj is not null;
        StrokeManager.Present?.OnCoverageReached(this);
        StrokeManager.Present?.OnCheckpoint(this);
    }
}
