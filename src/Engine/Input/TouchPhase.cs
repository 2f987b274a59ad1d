namespace CalmClinic.Engine.Input;

/// <summary>What a touch did in this step.</summary>
public enum TouchPhase
{
    Began,
    Moved,
    Stationary,

    /// <summary>A lifted finger is still listed for this one step.</summary>
    Ended,

    Cancelled,
}
