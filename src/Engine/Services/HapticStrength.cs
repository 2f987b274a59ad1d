namespace CalmClinic.Engine.Services;

public enum HapticStrength
{
    Light,
    Medium,
    Heavy,

    /// <summary>The device's own plain buzz.</summary>
    Plain,
}
