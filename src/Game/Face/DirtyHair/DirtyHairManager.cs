using CalmClinic.Game.Face.Attachers;
using CalmClinic.Game.Face.Indications;
using CalmClinic.Game.Face.Managers;
using CalmClinic.Game.Face.Records;
using CalmClinic.Game.Face.Tools;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.DirtyHair;

/// <summary>Starts the dirty hair, and keeps count of what has come out of it.</summary>
public sealed class DirtyHairManager
{
    public static DirtyHairActivityData Data => Runner.HairActivities.DirtyHairActivityData;

    public HairStage HairTriggerDetectionId { get; set; }

    public int CounterForHairDirtyItems { get; set; }

    public int CounterForDirtyHairInsect { get; set; }

    public int CounterForDirtyHairFadingItems { get; set; }

    public void StartDirtyHairActivity()
    {
        Data.HairDirtParent.Show();
        Tweezer.ComeIn();
        AddFacePimpleScriptData.AddFaceTweezerActivity(Tweezer.Tool);
        HairTriggerDetectionId = HairStage.Trash;
        foreach (var item in Data.TrashItems)
        {
            DirtyHairScriptData.AddDirtyHairItemsTrigger(item);
        }

        Runner.Announce(HintIds.Tweezer, ActivityNames.DirtyHair, resetsIndication: true);
    }
}
