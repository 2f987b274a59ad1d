/*
 * Sends each strength through Pulse, which reaches the haptics service only while _isVibrate is
 * true; the flag starts false unless the creator sets it.
 */
namespace CalmClinic.Game.Shell.Audio;

/// <summary>A scene's haptic pulses, given while vibration is switched on.</summary>
public sealed class VibrationManager : Component
{
    public static VibrationManager instance => Live<VibrationManager>.Required;

    public bool _isVibrate { get; set; }

    public void VibrateLight() => Pulse(HapticStrength.Light);

    public void VibrateMedium() => Pulse(HapticStrength.Medium);

    public void VibrateHeavy() => Pulse(HapticStrength.Heavy);

    public void SetVibrationState(bool state) => _isVibrate = state;

    protected override void OnCreated()
    {
        // An instance whose claim is refused destroys itself, so callers keep reaching the one
        // that holds the claim.
        if (!Live<VibrationManager>.Claim(this))
        {
            Destroy();
        }
    }

    private void Pulse(HapticStrength strength)
    {
        if (_isVibrate)
        {
            World.Current.Services.Haptics.Pulse(strength);
        }
    }
}
