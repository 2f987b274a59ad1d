/*
 * Opens the dirty hair with the tweezer and the trash. Once the trash is armed,
 * HairTweezerTriggerDetection leads on from touch to touch.
 */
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
    public static DirtyHairActivityData Data => gameManager.hairActivities.dirtyHairActivityData;

    public void StartDirtyHairActivity()
    {
        Data.hairDirtParent.Show();
        Tweezer.ComeIn();
        AddFacePimpleScriptData.AddFaceTweezerActivity(Tweezer.Tool);
        // One detector type serves trash, tray and insects and reads this field to tell them
        // apart, so it is set before the first item is armed.
        gameManager.hairTriggerDetectionId = HairStage.Trash;
        foreach (var item in Data.trashItems)
        {
            DirtyHairScriptData.AddDirtyHairItemsTrigger(item);
        }

        gameManager.Announce(HintIds.Tweezer, ActivityNames.DirtyHair, resetsIndication: true);
    }
}
