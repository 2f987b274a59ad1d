/*
 * Counts wiped smears and moves the treatment on. The second smear of a pimple sends the tissue
 * box out and raises the pimple count, which also picks the tool's path in
 * FacePusPimpleTriggerDetection. While pimples remain the hole tool is awaited again, and after
 * the last one gluing begins.
 */
using CalmClinic.Game.Face.Attachers;
using CalmClinic.Game.Face.Indications;
using CalmClinic.Game.Face.Managers;
using CalmClinic.Game.Face.Tools;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.Pus;

/// <summary>A smear of pus under the tissue. The second to go ends its pimple.</summary>
public sealed class FacePusTissueFadingDetection : FadingDetection
{
    private const int SmearsOfAPimple = 2;

    private static FacePusManager Manager => gameManager.FacePusManager;

    protected override void FadingCompleteFunction(SceneObject wiped)
    {
        wiped.Destroy();
        // The first smear makes the count 1 and stops here; the second makes it 2, and the reset
        // readies it for the next pimple.
        if (++gameManager.counterForFacePusTissue == SmearsOfAPimple)
        {
            gameManager.counterForFacePusTissue = 0;
            Hints.StopIndication();
            ResetTissueBox();
            LoadNextPimpleRemovalActivity();
        }
    }

    private static void ResetTissueBox() => TissueBox.ComeOut(AddFacePusScriptData.DestroyFacePusTissueActivity);

    private static void LoadNextPimpleRemovalActivity()
    {
        if (++gameManager.counterForFacePusPimpleRemoval < HoleTool.Data.facePusData.Count)
        {
            Manager.AwaitHoleTool();
            return;
        }

        gameManager.Announce(HintIds.RepairGlue, ActivityNames.FacePus, resetsIndication: true);
        gameManager.ShowAd();
        gameManager.Glue.Pus.BeginGluing();
    }
}
