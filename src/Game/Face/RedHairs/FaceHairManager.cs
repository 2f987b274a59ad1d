using CalmClinic.Game.Face.Attachers;
using CalmClinic.Game.Face.Indications;
using CalmClinic.Game.Face.Tools;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.RedHairs;

/// <summary>Starts the stray red hair.</summary>
public sealed class FaceHairManager
{
    /// <summary>0 before the red hair is touched, 1 while the tweezer holds it, 2 once it lies on the tray.</summary>
    public int counterForHairRemovalActivity { get; set; }

    public void StartFaceHairActivity()
    {
        Tweezer.Data.faceHairActivityParent.Show();
        Tweezer.ComeIn();
        gameManager.Announce(HintIds.Tweezer, silent: true);
        AddFaceHairScriptDataController.AddFaceTweezerActivity(Tweezer.Tool);
        AddFaceHairScriptDataController.AddFaceTweezerTriggerActivity(Tweezer.Data.redHair);
    }
}
