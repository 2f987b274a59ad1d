using CalmClinic.Game.Face.Stroking;
using CalmClinic.Game.Face.Washing;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.DirtyHair.HairWash;

/// <summary>From the hair soap on to the shower.</summary>
public sealed class HairSoapActivityCompletion : CheckpointCompletion, ISoapActivityCompletion
{
    public void OnSoapActivityCompleted()
    {
        DirtyHairCleaningManager.Layers.RoughLayer.Hide();
        Log.Info("Soap Activity Completed Load");
        Retire(DirtyHairCleaningManager.Soap.SoapTool, "Hair Soap Come Out");
        Runner.NoseDustShowerActivity.LoadShowerActivity();
    }
}
