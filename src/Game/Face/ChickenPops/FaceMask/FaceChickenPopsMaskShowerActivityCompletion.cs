/*
 * Closes the activity once the sponge has covered enough. The redness and the mask layers are
 * hidden whole at the end, so patches the strokes missed do not stay on the face.
 */
using CalmClinic.Game.Face.EyeWash;
using CalmClinic.Game.Face.Stroking;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.ChickenPops.FaceMask;

/// <summary>Ends the chicken pops.</summary>
public sealed class FaceChickenPopsMaskShowerActivityCompletion : CheckpointCompletion, IEyeShowerActivityCompletion
{
    public void OnEyeShowerActivityCompleted()
    {
        var data = FaceChickenPopsMaskManager.Data;
        Log.Info("Face Dust Activity is Completed");
        gameManager.FinishActivity();
        Retire(data.showerTool, "Eye Shower Come Out");
        foreach (var layer in data.Redness.Append(data.soapMaskingLayers))
        {
            layer.Hide();
        }
    }
}
