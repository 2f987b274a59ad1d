using CalmClinic.Game.Face.Audio;
using CalmClinic.Game.Face.Indications;

namespace CalmClinic.Game.Face.Managers;

/// <summary>Short names for the scene's managers, which every treatment talks to.</summary>
public static class FaceServices
{
    public static GameManager Runner => GameManager.Instance;

    public static IndicationManager Hints => IndicationManager.Instance;

    public static FaceAudioManager Sounds => FaceAudioManager.Instance;

    public static CameraTransitionManager Zoom => CameraTransitionManager.Instance;
}
