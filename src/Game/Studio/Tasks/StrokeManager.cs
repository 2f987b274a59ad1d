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

    /// <summary>After each checkpoint, the one that completes the task included.</summary>
    public virtual void OnCheckpoint(CompleteCheckNew check)
    {
    }

    protected override void OnCreated() => Live<StrokeManager>.Current = this;
}
