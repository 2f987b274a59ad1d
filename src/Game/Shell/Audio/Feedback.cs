using CalmClinic.Game.Common.Sounds;

namespace CalmClinic.Game.Shell.Audio;

/// <summary>What the player hears and feels when a tool does something.</summary>
public static class Feedback
{
    public static void Light() => VibrationManager.instance.VibrateLight();

    public static void Medium() => VibrationManager.instance.VibrateMedium();

    public static void Heavy() => VibrationManager.instance.VibrateHeavy();

    public static void PlayWithPulse(this SoundClip sound)
    {
        sound.Play();
        Medium();
    }
}
