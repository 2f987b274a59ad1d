namespace CalmClinic.Engine.Tweening;

/// <summary>What a looping tween does when it reaches its end.</summary>
public enum LoopKind
{
    /// <summary>Jumps back to its start.</summary>
    Restart,

    /// <summary>Runs back to its start; each way counts as one loop.</summary>
    Yoyo,

    /// <summary>Makes the same change again from where it ended.</summary>
    Incremental,
}
