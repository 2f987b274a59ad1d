/*
 * Hands over from the brush to the sponge: when the covering is reported complete, the brush is
 * retired and the shower step loads, to wash off what was just painted.
 */
using CalmClinic.Game.Face.EyeWash;
using CalmClinic.Game.Face.Stroking;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.ChickenPops.FaceMask;

/// <summary>From the brush on to the sponge.</summary>
public sealed class FaceChickenPopsMaskActivityCompletion : CheckpointCompletion, IEyeSoapActivityCompletion
{
    public void OnEyeSoapActivityCompleted()
    {
        Log.Info("Soap Activity Completed Load");
        Retire(FaceChickenPopsMaskManager.Data.soapTool, "Face Mask Brush Come Out");
        gameManager.FaceChickenPopsShowerActivity.LoadShowerActivity();
    }
}
