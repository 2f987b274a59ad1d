/*
 * Ends the brow trim by finishing the activity, retiring the trimmer and hiding the whole
 * overgrown layer, so hair that lay outside the strokes goes too.
 */
using CalmClinic.Game.Face.Stroking;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.Eyebrows;

/// <summary>Ends the brow trim.</summary>
public sealed class EyeBrownActivityCompletion : CheckpointCompletion, IHairTrimmerActivityCompletion
{
    public void OnHairTrimmerActivityCompleted()
    {
        Log.Info("Eye Brown Activity is Completed");
        gameManager.FinishActivity();
        Retire(EyeBrownCleaningActivity.Brows.hairTrimmerTool, "Hair Trimmer Come Out");
        EyeBrownCleaningActivity.Brows.eyeBrownHairLayer.Hide();
    }
}
