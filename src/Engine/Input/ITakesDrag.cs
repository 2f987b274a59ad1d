namespace CalmClinic.Engine.Input;

/// <summary>A component that also follows its press to the end, even if its collider is switched off or replaced meanwhile.</summary>
public interface ITakesDrag : ITakesPress
{
    /// <summary>In every later step in which the pointer is held, moving or not.</summary>
    void OnDrag();

    /// <summary>In the step of the release.</summary>
    void OnRelease();
}
