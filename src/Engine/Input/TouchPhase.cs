namespace CalmClinic.Engine.Input;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,

    /// <summary>A lifted finger is still listed for this one step.</summary>
    Ended,

    Cancelled,
}
