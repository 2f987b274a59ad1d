using CalmClinic.Game.Common.Sounds;

namespace CalmClinic.Game.Shell.Audio;

/// <summary>The builder's words for the shell's sound player and haptics.</summary>
public static class AudioLayout
{
    extension(SceneObject root)
    {
        /// <summary>Makes sure of the <see cref="AudioManager"/>, and gives it any of these records that it lacks.</summary>
        public SceneObject AddAudioManager(params IEnumerable<Sound> areaSounds) =>
            root.Add("AudioManager").With(new AudioManager(areaSounds));

        /// <summary>Adds the scene's <see cref="VibrationManager"/>, switched on.</summary>
        public SceneObject AddVibration() => root.Add("VibrationManager").With(new VibrationManager { _isVibrate = true });
    }
}
