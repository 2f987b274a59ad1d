/*
 * Ends the rinse and hands over to the tissue: the shower is sent off, the face is left evenly
 * wet, and only then is the drying loaded.
 */
using CalmClinic.Game.Common.Ends;
using CalmClinic.Game.Face.Stroking;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.Washing;

/// <summary>From the face shower on to the tissue.</summary>
public sealed class ShowerActivityCompletion : CheckpointCompletion, IShowerActivityCompletion
{
    public void OnShowerActivityCompleted()
    {
        Log.Info("Face Dust Activity is Completed");
        StepEnds.AnnouncePart(gameManager.FaceDustShowerActivity.Shower.showerTool);
        Sounds.PlaySmallTaskCompleteAchievement();
        Retire(gameManager.FaceDustShowerActivity.Shower.showerTool, "Shower Come Out");
        // Has to come before the tissue, which fades the water layer that this unmasks.
        gameManager.FaceDustShowerActivity.CloseFaceDustData();
        gameManager.FaceClassManager.LoadTissueActivity();
    }
}
