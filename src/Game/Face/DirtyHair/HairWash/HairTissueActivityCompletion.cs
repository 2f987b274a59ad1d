/*
 * Ends the drying of the hair: the towel is retired, and the water mask and the dirty hair are
 * hidden, before HairDustSeasorActivity loads.
 */
using CalmClinic.Game.Face.Stroking;
using CalmClinic.Game.Face.Washing;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.DirtyHair.HairWash;

/// <summary>From the towel on to the scissors.</summary>
public sealed class HairTissueActivityCompletion : CheckpointCompletion, IShowerActivityCompletion
{
    public void OnShowerActivityCompleted()
    {
        // The hair shower and the eye shower log the same words, so this line alone does not tell
        // which step ended.
        Log.Info("Face Dust Activity is Completed");
        Retire(DirtyHairCleaningManager.Towel.tissueBoxTool, "Hair Tissue Come Out");
        DirtyHairCleaningManager.Towel.waterFaceMaskingLayer.Hide();
        DirtyHairCleaningManager.Layers.dirtyHairLayer.Hide();
        gameManager.HairDustSeasorActivity.LoadShowerActivity();
    }

    protected override void OnDestroyed() => Log.Info("Destroying component");
}
