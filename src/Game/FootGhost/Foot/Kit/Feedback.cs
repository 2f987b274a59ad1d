using CalmClinic.Game.Common.Sounds;
using CalmClinic.Game.Shell.Audio;

namespace CalmClinic.Game.FootGhost.Foot.Kit;

/// <summary>The haptic pulses of the foot's tools.</summary>
public static class Feedback
{
    public static void Light() => VibrationManager.Instance.VibrateLight();

    public static void Medium() => VibrationManager.Instance.VibrateMedium();

    /// <summary>A sound with a medium pulse.</summary>
    public static void Medium(SoundClip sound)
    {
        sound.Play();
        Medium();
    }
}
