using CalmClinic.Game.Face.Audio;
using CalmClinic.Game.Face.Indications;

namespace CalmClinic.Game.Face.Managers;

/// <summary>Short names for the scene's managers, which every treatment talks to.</summary>
public static class FaceServices
{
    /// <summary>The runner, which every activity reports to and keeps its progress on.</summary>
    public static GameManager gameManager => GameManager.instance;

    public static IndicationManager Hints => IndicationManager.Instance;

    public static FaceAudioManager Sounds => FaceAudioManager.instance;

    public static CameraTransitionManager Zoom => CameraTransitionManager.instance;
}
