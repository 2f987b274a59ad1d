/*
 * Opens the red hair activity by showing its objects, bringing the tweezer in and preparing both
 * sides of the first touch, tweezer and hair. FaceTweezerTrigger takes over when they meet.
 */
using CalmClinic.Game.Face.Attachers;
using CalmClinic.Game.Face.Indications;
using CalmClinic.Game.Face.Tools;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.RedHairs;

/// <summary>Starts the stray red hair.</summary>
public sealed class FaceHairManager
{
    public void StartFaceHairActivity()
    {
        Tweezer.Data.faceHairActivityParent.Show();
        Tweezer.ComeIn();
        gameManager.Announce(HintIds.Tweezer, silent: true);
        AddFaceHairScriptDataController.AddFaceTweezerActivity(Tweezer.Tool);
        AddFaceHairScriptDataController.AddFaceTweezerTriggerActivity(Tweezer.Data.redHair);
    }
}
