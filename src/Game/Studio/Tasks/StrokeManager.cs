namespace CalmClinic.Game.Studio.Tasks;

/// <summary>A scene's manager, as its stroke tools see it. The newest one is told what they do.</summary>
public abstract class StrokeManager : Component
{
    public static StrokeManager? Present => Live<StrokeManager>.Current;

    /// <summary>Whether a shower turns to face the middle of the screen.</summary>
    public virtual bool TurnsShower => false;

    public virtual void OnStrokeBegan(DragDrop2DNew tool)
    {
    }

    /// <summary>After the release has put the tool back.</summary>
    public virtual void OnStrokeEnded(DragDrop2DNew tool)
    {
    }

    /// <summary>When a tip begins to touch anything, before it is counted.</summary>
    public virtual void OnTipTouched(CompleteCheckNew check)
    {
    }

    /// <summary>After each checkpoint, the one that completes the task included.</summary>
    public virtual void OnCheckpoint(CompleteCheckNew check)
    {
    }

    /// <summary>Each time a tip's count reaches its goal, whether or not that marks the task as done.</summary>
    public virtual void OnCoverageReached(CompleteCheckNew check)
    {
    }

    protected override void OnCreated() => Live<StrokeManager>.Current = this;
}
