/*
 * Runs the popping half of the chicken pops one blister at a time, then hands over to the ear bud.
 * Starting arms a blister; each finished pop comes back through FinishPop, which arms the next one
 * or moves on. The shared gameManager.counterForFaceChickenPops is both the number popped and the
 * index of the blister to arm, so popping begins at whatever index it holds on entry.
 */
using CalmClinic.Game.Face.Attachers;
using CalmClinic.Game.Face.Audio;
using CalmClinic.Game.Face.Indications;
using CalmClinic.Game.Face.Managers;
using CalmClinic.Game.Face.Records;
using CalmClinic.Game.Face.Tools;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.ChickenPops;

/// <summary>Leads through the chicken pops: each is popped, then the ear bud wipes their marks.</summary>
public sealed class FaceChickenPopsManager
{
    private const int PopsBeforeSkip = 5;

    public static FaceChickenPopsActivityData Data => gameManager.faceActivities.faceChickenPopsActivityData;

    public void StartFaceChickenPopsActivity()
    {
        Data.faceChickenPopsParent.Show();
        LoadNextChickenPopsActivity();
        gameManager.Announce(HintIds.FaceHoleTool, ActivityNames.FaceChickenPops, resetsIndication: true);
    }

    public void FinishPop()
    {
        // The count goes up before it is compared, so with 8 blisters the eighth call sees 8 == 8
        // and index 8 is never loaded.
        if (++gameManager.counterForFaceChickenPops == Data.chickenPopsData.Count)
        {
            LoadNextEarBudActivity();
            return;
        }

        // The offer is first made at the fifth pop and repeated after each later one except the
        // last, which has already returned above.
        if (gameManager.counterForFaceChickenPops >= PopsBeforeSkip)
        {
            UiManager.instance.OfferChickenPopsSkip(Skip);
        }

        LoadNextChickenPopsActivity();
    }

    private void LoadNextChickenPopsActivity()
    {
        var blister = Data.chickenPopsData[gameManager.counterForFaceChickenPops].thirdLayer;
        gameManager.Pulse.Start(blister);
        blister.View.Shine = true;
        FaceChickenPopScriptData.AddFaceChickenPopsPimpleTriggerActivity(blister);
        FaceChickenPopScriptData.AddFaceChickenPopsPimpleRemovalActivity(HoleTool.Tool);
        HoleTool.ComeIn();
    }

    private void Skip()
    {
        // A skip arrives while a blister is armed, so the pulse and the tool's removal activity
        // are undone here, as a touch would have done.
        gameManager.Pulse.Stop();
        FaceChickenPopScriptData.DestroyFaceChickenPopsPimpleRemovalActivity(HoleTool.Tool);
        foreach (var pop in Data.chickenPopsData)
        {
            pop.thirdLayer.Destroy();
        }

        LoadNextEarBudActivity();
    }

    private void LoadNextEarBudActivity()
    {
        // A skip from here on would restart the count of wiped marks, which could then never be reached.
        UiManager.instance.WithdrawChickenPopsSkip();
        gameManager.counterForFaceChickenPops = 0;
        HoleTool.ComeOut();
        Log.Info("Load Next Ear Bud Activity");
        Data.earbudTool.PlayTween("Ear Bud Come In");
        foreach (var pop in Data.chickenPopsData)
        {
            FaceChickenPopScriptData.AddFaceChickenPopsEarBudTriggerActivity(pop.secondLayer);
        }

        gameManager.counterForIndication = 0;
        Hints.PlayIndication(HintIds.FaceHoleTool);
        Sounds.Play(SoundIds.ObjectComesIn);
        FaceChickenPopScriptData.AddFaceChickenPopsEarBudActivity(Data.earbudTool);
    }
}
