/*
 * Retires the eye soap and loads the rinse. The foam is left showing, since EyeDustShowerActivity
 * goes on to mask that same layer away.
 */
using CalmClinic.Game.Face.Stroking;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.EyeWash;

/// <summary>From the eye soap on to the shower.</summary>
public sealed class EyeSoapActivityCompletion : CheckpointCompletion, IEyeSoapActivityCompletion
{
    public void OnEyeSoapActivityCompleted()
    {
        Log.Info("Soap Activity Completed Load");
        Retire(EyeDustManager.Wash.soapTool, "Eye Soap Come Out");
        gameManager.EyeDustShowerActivity.LoadShowerActivity();
    }
}
