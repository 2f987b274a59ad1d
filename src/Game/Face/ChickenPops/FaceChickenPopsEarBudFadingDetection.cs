/*
 * Gives each finished mark a sparkle, destroys it and counts it on gameManager, where the marks
 * share one counter. The mark that brings the count up to the number of pops sends the ear bud
 * away and starts the face mask.
 */
using CalmClinic.Game.Common.Effects;
using CalmClinic.Game.Common.Ends;
using CalmClinic.Game.Face.Attachers;
using CalmClinic.Game.Face.Audio;
using CalmClinic.Game.Face.Records;
using CalmClinic.Game.Face.Tools;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.ChickenPops;

/// <summary>A chicken pop's mark under the ear bud. The last to go calls for the face mask.</summary>
public sealed class FaceChickenPopsEarBudFadingDetection : FadingDetection
{
    protected override float Floor => 0.3f;

    protected override float Step => 0.2f;

    private static FaceChickenPopsActivityData Data => FaceChickenPopsManager.Data;

    protected override void FadingCompleteFunction(SceneObject wiped)
    {
        Particles.Sparkles.BurstAt(wiped.Position, 0.5f);
        wiped.Destroy();
        // Counts first and compares after: with ten pops, the tenth mark makes 10 and passes.
        if (++gameManager.counterForFaceChickenPops == Data.chickenPopsData.Count)
        {
            // Back to zero, so that a later run counts from the start.
            gameManager.counterForFaceChickenPops = 0;
            // Comes before the mask is started, because the mask's rinse hides the spots.
            StepEnds.AnnouncePart(Data.earbudTool);
            ResetEarBud();
            Log.Info("Load Next Repair Glue Activity");
            gameManager.FaceChickenPopsMaskManager.StartFaceDustSoapActivity();
        }
    }

    private static void ResetEarBud()
    {
        Sounds.Stop(SoundIds.CottonBudCleaning);
        Data.earbudTool.Sprite = Data.unSelectedEarBudSprite;
        Data.earbudTool.PlayTween("Ear Bud Come Out");
        FaceChickenPopScriptData.DestroyFaceChickenPopsEarBudActivity(Data.earbudTool);
    }
}
