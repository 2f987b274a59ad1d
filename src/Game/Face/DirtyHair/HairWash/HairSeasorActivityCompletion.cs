/*
 * Ends the dirty hair once the scissors have covered enough, leaving the patient with the ordinary
 * hair alone.
 */
using CalmClinic.Game.Common.Ends;
using CalmClinic.Game.Face.Stroking;
using CalmClinic.Game.Face.Washing;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.DirtyHair.HairWash;

/// <summary>Ends the dirty hair.</summary>
public sealed class HairSeasorActivityCompletion : CheckpointCompletion, IShowerActivityCompletion
{
    public void OnShowerActivityCompleted()
    {
        Log.Info("Face Dust Activity is Completed");
        // Must come before Retire, since the strokes go as the scissors leave and the trim is
        // judged by them.
        StepEnds.AnnouncePart(DirtyHairManager.Data.seasorTool);
        Retire(DirtyHairManager.Data.seasorTool, "Hair Seasor Come Out");
        // Unmasked, the ordinary hair also shows where the scissors missed, and hiding the long
        // layers clears what was left there.
        DirtyHairCleaningManager.OrdinaryHair.SetMasking(Masking.None);
        DirtyHairCleaningManager.Layers.hairBackLayer.Hide();
        DirtyHairCleaningManager.Layers.cleanHairLayer.Hide();
        Log.Info("Activity is Completed");
        gameManager.FinishActivity();
    }
}
