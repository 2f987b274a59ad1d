/*
 * Turns a tool's touch into the coroutine for the present stage, which it reads from the game
 * manager and does not change itself. The touched object is passed on first and the tool second.
 */
using CalmClinic.Game.Face.Indications;
using CalmClinic.Game.Face.Tools;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.SoreLips;

/// <summary>Waits for the tweezer on a piece and on the tray, and at last for the mask on the lips.</summary>
public sealed class LipsInjuryTriggerDetection : Component, IOnTriggerEnter<SceneObject>
{
    public void TriggerEnter(SceneObject thisGameObject, SceneObject otherGameObject)
    {
        // Must come before the switch: the Lips case starts the tray hint, which a later stop
        // would end.
        Hints.StopIndication();
        switch (gameManager.triggerDetectionId)
        {
            case LipsStage.Lips:
                Hints.PlayIndication(HintIds.Tray);
                gameManager.Run(LipsInjuryActivity.StartLipsInjuryActivity(thisGameObject, otherGameObject));
                break;
            case LipsStage.Tray:
                gameManager.Run(LipsInjuryTrayActivity.StartLipsInjuryTrayActivity(thisGameObject, otherGameObject));
                break;
            case LipsStage.LipsMask:
                gameManager.Run(LipsMaskActivity.StartLipsMaskActivity(thisGameObject, otherGameObject));
                break;
        }
    }
}
