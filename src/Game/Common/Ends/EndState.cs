namespace CalmClinic.Game.Common.Ends;

/// <summary>
/// One thing that a step leaves treated, as a player would see it when the step ends. The game never reads it: it states what
/// the step is for, apart from the counter that the step ends on, so that a watcher can tell a step that ended early.
/// </summary>
public abstract record EndState(string What)
{
    /// <summary>How long the step's own last motion may still take after it ends, such as the last item flying to its tray.</summary>
    public float Settle { get; init; }

    /// <summary>True if it still holds when the level ends: what was taken away stays away, while a look may change again.</summary>
    public virtual bool Lasting => true;
}
