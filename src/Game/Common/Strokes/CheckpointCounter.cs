namespace CalmClinic.Game.Common.Strokes;

/// <summary>
/// Sits on a tool's tip and counts the checkpoints that it touches. Each counts once, since its collider is switched off.
/// </summary>
public abstract class CheckpointCounter : Component
{
    /// <summary>The object whose direct children are the checkpoints.</summary>
    public SceneObject? Checkpoints { get; set; }

    public int Count { get; protected set; }

    /// <summary>Set at the goal; nothing more is counted until <see cref="Restart"/>.</summary>
    public bool IsComplete { get; protected set; }

    /// <summary>How many checkpoints complete the task: by default all but <see cref="Spare"/>.</summary>
    public virtual int Goal => (Checkpoints?.ChildCount ?? 0) - Spare;

    /// <summary>How many checkpoints may be missed.</summary>
    protected virtual int Spare => 0;

    /// <summary>Starts from nothing, with every checkpoint switched back on.</summary>
    public void Restart()
    {
        (Count, IsComplete) = (0, false);
        Checkpoints?.ArmCheckpoints();
    }

    /// <summary>By default only this counter's own checkpoints count, whatever else is lying about.</summary>
    protected virtual bool Counts(Collider other) => Checkpoints is not null && other.Owner.Parent == Checkpoints;

    /// <summary>After each checkpoint, the last included, with <see cref="Count"/> already raised.</summary>
    protected virtual void OnCounted(SceneObject checkpoint)
    {
    }

    /// <summary>Once, after the checkpoint that reaches the goal.</summary>
    protected abstract void OnCompleted(SceneObject checkpoint);

    protected override void OnContactBegan(Collider other)
    {
        if (IsComplete || !Counts(other))
        {
            return;
        }

        other.Enabled = false;
        Count++;
        IsComplete = Count >= Goal;
        OnCounted(other.Owner);
        if (IsComplete)
        {
            OnCompleted(other.Owner);
        }
    }
}
