/*
 * Runs when the tweezer brings a piece to the tray: it ends the tweezer's drag, hands the piece
 * over and chooses what follows. While pieces remain, it waits for the tweezer again; after the
 * last, it clears up and brings in the mask. The game manager's counter drives both hand-over and
 * choice.
 */
using CalmClinic.Game.Face.Attachers;
using CalmClinic.Game.Face.Audio;
using CalmClinic.Game.Face.Indications;
using CalmClinic.Game.Face.Managers;
using CalmClinic.Game.Face.Records;
using CalmClinic.Game.Face.Tools;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.SoreLips;

/// <summary>Lays a piece on the tray, and goes on to the next or to the mask.</summary>
public static class LipsInjuryTrayActivity
{
    private const int OrderOnTray = 16;

    private static readonly Vector2 tweezerPositionForTray = new(1.082f, -5.391f);
    private static readonly Vector2 tweezerStartPosition = new(1.57f, -2.85f);
    private static readonly Vector2[] injuryPositionOnTray = [new(-2.8f, 0.766f), new(-0.805f, 0.219f), new(-1.341f, 0.286f)];

    private static LipsInjuryManager Manager => gameManager._lipsInjuryManager;

    private static LipsInjuryActivityData Data => LipsInjuryManager.Data;

    public static IEnumerable<Wait> StartLipsInjuryTrayActivity(SceneObject tray, SceneObject tweezer)
    {
        Sounds.Play(SoundIds.DropOnTray);
        AddFacePimpleScriptData.DestroyFaceTweezerActivity(tweezer);
        LipsInjuryScriptData.DestroyLipsInjuryTriggerDetection(tray);
        yield return tweezer.SlideTo(tweezerPositionForTray, Pace.ToolTravel);
        OnTweezerReachTheTray(tray, tweezer);
        yield return Wait.For(CheckActivityIsCompletedOrNot());
    }

    private static void OnTweezerReachTheTray(SceneObject tray, SceneObject tweezer)
    {
        // The counter runs one ahead of the index: at 1, the first piece goes to (-2.8, 0.766).
        var index = gameManager.counterForLipsInjury - 1;
        var piece = Data.injuryObjects[index].Ordered(OrderOnTray);
        // As a child of the tray, the piece leaves with it and is destroyed when the tray is
        // reset.
        piece.Reparent(tray);
        piece.SlideTo(injuryPositionOnTray[index], Pace.ToolTravel);
        tweezer.Turned(0).At(tweezerStartPosition);
    }

    private static IEnumerable<Wait> CheckActivityIsCompletedOrNot()
    {
        // With three pieces, counts 1 and 2 go back to the tweezer, and 3 falls through to the
        // mask.
        if (gameManager.counterForLipsInjury < Data.injuryObjects.Count)
        {
            Manager.AwaitTweezerOnPiece();
            yield break;
        }

        LipsResetTools.ResetTweezer();
        Log.Info("Load Next Lips Mask Activity");
        // Waited for, so that the mask comes in only after the tray has slid out and back.
        yield return LipsResetTools.ResetTray();
        LoadNextLipsMaskActivity();
    }

    private static void LoadNextLipsMaskActivity()
    {
        Data.lipsMaskTool.PlayTween("Lips Mask Come In");
        gameManager.Announce(HintIds.LipMaskTool);
        LipsInjuryScriptData.AddLipsMaskDrag(Data.lipsMaskTool);
        Manager.Await(LipsStage.LipsMask, Data.lipsMask);
    }
}
