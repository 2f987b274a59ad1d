namespace CalmClinic.Engine.Input;

/// <summary>A component that answers a press on a collider of its own object.</summary>
public interface ITakesPress
{
    /// <summary>In the step of the press, before the per-frame calls, if that collider is the front-most one with a handler.</summary>
    void OnPress();
}
