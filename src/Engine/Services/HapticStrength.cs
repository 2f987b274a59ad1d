namespace CalmClinic.Engine.Services;

/// <summary>How hard the device pulses.</summary>
public enum HapticStrength
{
    Light,
    Medium,
    Heavy,

    /// <summary>The device's own plain buzz.</summary>
    Plain,
}
