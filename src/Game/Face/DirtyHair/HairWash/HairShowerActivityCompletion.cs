/*
 * Ends the hair rinse once the shower check reports its goal. The shower tool is retired and the
 * dust data closed through NoseDustShowerActivity, the same activity that the hair soap loaded for
 * this rinse, before the towel step loads.
 */
using CalmClinic.Game.Face.Stroking;
using CalmClinic.Game.Face.Washing;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.DirtyHair.HairWash;

/// <summary>From the hair shower on to the towel.</summary>
public sealed class HairShowerActivityCompletion : CheckpointCompletion, IShowerActivityCompletion
{
    public void OnShowerActivityCompleted()
    {
        Log.Info("Face Dust Activity is Completed");
        Retire(DirtyHairCleaningManager.Shower.showerTool, "Hair Shower Come Out");
        gameManager.NoseDustShowerActivity.CloseFaceDustData();
        gameManager.HairDustTissueActivity.LoadShowerActivity();
    }
}
