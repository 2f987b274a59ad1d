using CalmClinic.Game.Face.Attachers;
using CalmClinic.Game.Face.Tools;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.SwollenEye;

/// <summary>Brings in the button that offers to heal the swollen eye.</summary>
public sealed class EyeSwellRewardManager
{
    public void StartEyeSwellRewardActivity()
    {
        var button = gameManager.eyeActivities.eyeSwellActivityData.rewardButton;
        button.PlayTween("Swell Eye Come In");
        button.AddDetector<SwellRewardButtonClick>();
    }
}
