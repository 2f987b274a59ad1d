/*
 * Carries the dirty hair from the first piece of trash to the mud. The same component sits on
 * trash, tray and insects, and gameManager.hairTriggerDetectionId says what a touch means. The
 * last pick-up sets the stage to Tray, and the end of the tray drop sets it to InsectKiller.
 * Insects are then armed one at a time, each after the one before has fallen, and after the last
 * the spray leaves and the tissue comes in.
 */
using CalmClinic.Game.Face.Attachers;
using CalmClinic.Game.Face.Audio;
using CalmClinic.Game.Face.Indications;
using CalmClinic.Game.Face.Managers;
using CalmClinic.Game.Face.Records;
using CalmClinic.Game.Face.Tools;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.DirtyHair;

/// <summary>Waits for the tweezer on the trash and on the tray, and for the spray on each insect.</summary>
public sealed class HairTweezerTriggerDetection : Component, IOnTriggerEnter<SceneObject>
{
    private const float PauseOverTray = 1;
    private const float SpraySeconds = 1;
    private const float FallSeconds = 1.5f;

    private static readonly Vector2 _trashPositionOnTray = new(-1.538f, 0.426f);
    private static readonly Vector2 FallenInsect = new(0.3f, -20);

    /// <summary>In the space of the tweezer's jaw.</summary>
    public static Vector2 _trashPositionOnTweezer { get; } = new(-1.103f, 1.72f);

    /// <summary>Where the spray stands for each insect.</summary>
    public static IReadOnlyList<Vector2> _insectCleanerSpray { get; } = [new(-1.39f, 4.19f), new(0.709f, 3.681f), new(-2.38f, 2.7f)];

    private static DirtyHairManager Manager => gameManager._dirtyHairManager;

    private static DirtyHairActivityData Data => DirtyHairManager.Data;

    public void TriggerEnter(SceneObject touched, SceneObject tool)
    {
        Hints.StopIndication();
        // Removed before the stage is looked at, so a target that stays under the tool does not
        // answer twice.
        DirtyHairScriptData.DestroyDirtyHairItemsTrigger(touched);
        switch (gameManager.hairTriggerDetectionId)
        {
            case HairStage.Trash:
                PickUp(touched);
                break;
            case HairStage.Tray:
                gameManager.Run(DropTrash(touched));
                break;
            case HairStage.InsectKiller:
                gameManager.Run(Kill(touched, tool));
                break;
        }
    }

    private static void PickUp(SceneObject item)
    {
        Sounds.Play(SoundIds.TweezerPickUp);
        Hints.dirtyHairHandIndication.Hide();
        item.Reparent(Tweezer.Jaw);
        // Each piece goes to the same spot on the jaw, so they pile up there until the tray is
        // touched.
        item.LocalPosition = _trashPositionOnTweezer;
        // The tray is armed only when the last piece is held, which is the fourteenth touch with
        // the builder's 14 places.
        if (++gameManager.counterForHairDirtyItems == Data.trashItems.Count)
        {
            Sounds.Stop(SoundIds.TweezerPickUp);
            DirtyHairScriptData.AddDirtyHairItemsTrigger(Data.trayObject);
            gameManager.hairTriggerDetectionId = HairStage.Tray;
            Hints.PlayIndication(HintIds.Tray);
        }
    }

    private static IEnumerable<Wait> DropTrash(SceneObject tray)
    {
        AddFacePimpleScriptData.DestroyFaceTweezerActivity(Tweezer.Tool);
        Log.Info(Tweezer.Jaw.ChildCount.ToString());
        // The pieces move to the tray before the tweezer is reset, so the jaw is empty by then and
        // the trash goes wherever the tray goes.
        foreach (var item in Data.trashItems)
        {
            item.Reparent(tray);
            item.LocalPosition = _trashPositionOnTray;
        }

        yield return Wait.Seconds(PauseOverTray);
        Tweezer.ResetTweezer();
        yield return Tray.ResetTray();
        Log.Info("Load Next Hair Spray Activity");
        Data.insectCleanerTool.PlayTween("Insect Killer Spray Comes In");
        gameManager.Announce(HintIds.DirtyHairSpiderCleaner, resetsIndication: true);
        DirtyHairScriptData.AddDirtyHairItemsCleanerDrag(Data.insectCleanerTool);
        DirtyHairScriptData.AddDirtyHairItemsTrigger(Data.insectItems[gameManager.counterForDirtyHairInsect]);
        // No yield lies between arming the insect and this line, so its touch is not read under
        // the Tray stage.
        gameManager.hairTriggerDetectionId = HairStage.InsectKiller;
    }

    private static IEnumerable<Wait> Kill(SceneObject insect, SceneObject spray)
    {
        Sounds.Play(SoundIds.Spray);
        // Without its drag the spray follows only the slide below, not the player's hand.
        DirtyHairScriptData.DestroyDirtyHairItemsCleanerDrag(spray);
        // The counter has not been raised yet, so it still points at the stop of the insect just
        // touched.
        yield return spray.SlideTo(_insectCleanerSpray[gameManager.counterForDirtyHairInsect], Pace.ToolTravel);
        yield return Wait.Seconds(SpraySeconds);

        // Raising the counter makes it the index of the next insect. After insect 2 it is 3, equal
        // to the number of stops, so that was the last. The answer is kept because it is needed
        // again after the fall. The stops decide the end, so Data.insectItems must hold as many
        // insects.
        var wasLast = ++gameManager.counterForDirtyHairInsect == _insectCleanerSpray.Count;
        if (!wasLast)
        {
            // Brings the spray back for the next insect. It is left out after the last one, where
            // LoadTissueFading plays the way out instead.
            spray.PlayTween("Insect Killer Spray Comes In");
        }

        Sounds.Stop(SoundIds.Spray);
        // A release leaves the mist at full size, so it has to be shrunk here or it would still
        // show at the next approach.
        DirtyHairInsectCleanerDrag.MistOf(spray).Scale = Vector2.Zero;
        // The spray can be taken up again during the 1.5 seconds of the fall, but the next insect
        // is armed only after them.
        DirtyHairScriptData.AddDirtyHairItemsCleanerDrag(spray);
        yield return insect.SlideTo(FallenInsect, FallSeconds);

        insect.Destroy();
        if (wasLast)
        {
            LoadTissueFading(spray);
        }
        else
        {
            DirtyHairScriptData.AddDirtyHairItemsTrigger(Data.insectItems[gameManager.counterForDirtyHairInsect]);
        }
    }

    private static void LoadTissueFading(SceneObject spray)
    {
        // Without its drag, a late release cannot put the spray back on screen.
        DirtyHairScriptData.DestroyDirtyHairItemsCleanerDrag(spray);
        spray.PlayTween("Insect Killer Spray Comes Out");
        gameManager.counterForIndication = 0;
        Log.Info("Load Next Tissue Fading Activity");
        TissueBox.ComeIn();
        gameManager.Announce(HintIds.Tissue, resetsIndication: true);
        AddFaceDustScriptDataController.AddFaceTissueActivity(TissueBox.Tool);
        // The spots are armed together, unlike the insects, so they may be wiped in any order.
        foreach (var spot in Data.fadingItems)
        {
            DirtyHairScriptData.AddDirtyHairItemsFadingDetection(spot);
        }
    }
}
