/*
 * Ends the soaping of the hair and hands over to the rinse. The rough layer is hidden and the soap
 * retired before NoseDustShowerActivity is loaded, which serves the hair here in spite of its
 * name.
 */
using CalmClinic.Game.Face.Stroking;
using CalmClinic.Game.Face.Washing;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.DirtyHair.HairWash;

/// <summary>From the hair soap on to the shower.</summary>
public sealed class HairSoapActivityCompletion : CheckpointCompletion, ISoapActivityCompletion
{
    public void OnSoapActivityCompleted()
    {
        DirtyHairCleaningManager.Layers.roughLayer.Hide();
        Log.Info("Soap Activity Completed Load");
        Retire(DirtyHairCleaningManager.Soap.soapTool, "Hair Soap Come Out");
        gameManager.NoseDustShowerActivity.LoadShowerActivity();
    }
}
