/*
 * Ends the soaping and starts the shower, leaving the foam in place because the rinse is what
 * takes it away.
 */
using CalmClinic.Game.Face.Stroking;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.Washing;

/// <summary>From the face soap on to the shower.</summary>
public sealed class SoapActivityCompletion : CheckpointCompletion, ISoapActivityCompletion
{
    public void OnSoapActivityCompleted()
    {
        Log.Info("Soap Activity Completed Load");
        Sounds.PlaySmallTaskCompleteAchievement();
        Retire(FaceClassManager.Wash.faceDustSoapActivityData.soapTool, "Soap Come Out");
        gameManager.FaceDustShowerActivity.LoadShowerActivity();
    }
}
