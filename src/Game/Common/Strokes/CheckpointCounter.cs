namespace CalmClinic.Game.Common.Strokes;

/// <summary>
/// Sits on a tool's tip and counts the checkpoints that it touches. Each counts once, since its collider is switched off.
/// </summary>
/// <remarks>
/// A tool that draws counts a checkpoint only where a line of its <see cref="Pen"/> lies over it. A tip's collider reaches
/// further than its line, is swept along the pointer's way before a stroke opens, and may meet a checkpoint in the step before
/// the line gets there; counted on the touch alone, a step could end with part of its area unpainted. A checkpoint touched
/// before any line covers it waits, and counts as soon as one does, so a checkpoint is never lost to the order of a step.
/// </remarks>
public abstract class CheckpointCounter : Component
{
    private readonly List<Collider> waiting = [];
    private readonly List<(Line Line, int From)> fresh = [];

    /// <summary>The object whose direct children are the checkpoints.</summary>
    public SceneObject? Checkpoints { get; set; }

    /// <summary>The pen whose lines must lie over a checkpoint for it to count; without one a touch counts, as a finger's rub.</summary>
    public StrokePen? Pen
    {
        get;
        set
        {
            field?.Drew -= Drew;
            field = value;
            field?.Drew += Drew;
        }
    }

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
        ForgetTouches();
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

    /// <summary>Drops the checkpoints that were touched and wait for a line, as a count that starts afresh must.</summary>
    protected void ForgetTouches()
    {
        waiting.Clear();
        fresh.Clear();
    }

    protected override void OnContactBegan(Collider other)
    {
        if (IsComplete || !Counts(other))
        {
            return;
        }

        if (Pen is { } pen && !pen.LineParent.Covers(other.Owner.Position))
        {
            if (!waiting.Contains(other))
            {
                waiting.Add(other);
            }

            return;
        }

        Take(other);
    }

    /// <summary>
    /// Looks at the waiting checkpoints once the step's strokes are drawn, rather than from inside the pen's stroke, so that a
    /// completion never runs in the middle of the tool's own drag.
    /// </summary>
    protected override void OnFrame()
    {
        if (fresh.Count == 0)
        {
            return;
        }

        for (var i = 0; i < waiting.Count && !IsComplete; i++)
        {
            var other = waiting[i];
            if (!other.IsAlive || !other.Enabled)
            {
                waiting.RemoveAt(i--);
            }
            else if (UnderFresh(other.Owner.Position) && Counts(other))
            {
                waiting.RemoveAt(i--);
                Take(other);
            }
        }

        fresh.Clear();
    }

    // Written out, as this runs in every step of a stroke and should allocate nothing.
    private bool UnderFresh(Vector2 point)
    {
        foreach (var (line, from) in fresh)
        {
            if (line.IsAlive && line.Reaches(point, from))
            {
                return true;
            }
        }

        return false;
    }

    private void Drew(Line line)
    {
        if (waiting.Count == 0)
        {
            return;
        }

        // Only the segment that ends at the new point is new; one stroke takes several points in a step.
        var from = line.Count - 1;
        if (fresh.Count > 0 && fresh[^1].Line == line)
        {
            from = Math.Min(from, fresh[^1].From);
            fresh.RemoveAt(fresh.Count - 1);
        }

        fresh.Add((line, from));
    }

    private void Take(Collider other)
    {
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
