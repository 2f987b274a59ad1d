/*
 * Ends the eye wash: the activity is finished in the game manager, the shower retired, and the
 * foam and both dust layers hidden whole, which also removes patches the strokes missed.
 */
using CalmClinic.Game.Face.Stroking;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.EyeWash;

/// <summary>Ends the wash round the eyes.</summary>
public sealed class EyeShowerActivityCompletion : CheckpointCompletion, IEyeShowerActivityCompletion
{
    public void OnEyeShowerActivityCompleted()
    {
        var wash = EyeDustManager.Wash;
        gameManager.FinishActivity();
        Log.Info("Face Dust Activity is Completed");
        Retire(wash.showerTool, "Eye Shower Come Out");
        wash.soapMaskingLayers.Hide();
        wash.leftEyeDust.Hide();
        wash.rightEyeDust.Hide();
    }
}
