/*
 * Starts the lips treatment and sets up its touches. The shared count selects the piece that is
 * due, and LipsInjuryActivity.CarryPiece raises it once a piece is gripped, then calls Await for
 * the tray.
 */
using CalmClinic.Game.Face.Attachers;
using CalmClinic.Game.Face.Indications;
using CalmClinic.Game.Face.Managers;
using CalmClinic.Game.Face.Records;
using CalmClinic.Game.Face.Tools;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.SoreLips;

/// <summary>Starts the sore lips, and keeps count of the pieces pulled from them.</summary>
public sealed class LipsInjuryManager
{
    public static LipsInjuryActivityData Data => gameManager.lipsActivities.lipsInjuryActivityData;

    public void StartLipsInjuryActivity()
    {
        Tweezer.ComeIn();
        gameManager.Announce(HintIds.Tweezer, ActivityNames.LipsInjury, silent: true);
        AwaitTweezerOnPiece();
    }

    /// <summary>
    /// The count is used directly as an index, so call this only while a piece is left.
    /// </summary>
    public void AwaitTweezerOnPiece()
    {
        AddFacePimpleScriptData.AddFaceTweezerActivity(Tweezer.Tool);
        Await(LipsStage.Lips, Data.injuryObjects[gameManager.counterForLipsInjury]);
    }

    /// <summary>
    /// Prepares the target alone; callers add the tweezer's own activity first.
    /// </summary>
    public void Await(LipsStage stage, SceneObject target)
    {
        LipsInjuryScriptData.AddLipsInjuryTriggerDetection(target);
        gameManager.triggerDetectionId = stage;
    }
}
