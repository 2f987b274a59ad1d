namespace CalmClinic.Game.Shell.Audio;

/// <summary>A scene's haptic pulses, given while vibration is switched on.</summary>
public sealed class VibrationManager : Component
{
    public static VibrationManager Instance => Live<VibrationManager>.Required;

    public bool IsVibrate { get; set; }

    public void VibrateLight() => Pulse(HapticStrength.Light);

    public void VibrateMedium() => Pulse(HapticStrength.Medium);

    public void VibrateHeavy() => Pulse(HapticStrength.Heavy);

    public void SetVibrationState(bool state) => IsVibrate = state;

    protected override void OnCreated()
    {
        if (!Live<VibrationManager>.Claim(this))
        {
            Destroy();
        }
    }

    private void Pulse(HapticStrength strength)
    {
        if (IsVibrate)
        {
            World.Current.Services.Haptics.Pulse(strength);
        }
    }
}
