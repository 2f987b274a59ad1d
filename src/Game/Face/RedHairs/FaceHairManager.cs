using CalmClinic.Game.Face.Attachers;
using CalmClinic.Game.Face.Indications;
using CalmClinic.Game.Face.Tools;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.RedHairs;

/// <summary>Starts the stray red hair.</summary>
public sealed class FaceHairManager
{
    /// <summary>From the touch of the hair on.</summary>
    public bool IsHairOut { get; set; }

    public void StartFaceHairActivity()
    {
        Tweezer.Data.faceHairActivityParent.Show();
        Tweezer.ComeIn();
        Runner.Announce(HintIds.Tweezer, silent: true);
        AddFaceHairScriptDataController.AddFaceTweezerActivity(Tweezer.Tool);
        AddFaceHairScriptDataController.AddFaceTweezerTriggerActivity(Tweezer.Data.redHair);
    }
}
