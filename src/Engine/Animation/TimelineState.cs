namespace CalmClinic.Engine.Animation;

/// <summary>Whether a timeline is under way. One that has reached its end is stopped, not paused.</summary>
public enum TimelineState
{
    Stopped,
    Playing,
    Paused,
}
