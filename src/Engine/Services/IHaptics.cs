namespace CalmClinic.Engine.Services;

/// <summary>The device's vibration.</summary>
public interface IHaptics
{
    void Pulse(HapticStrength strength);
}
