/*
 * Serves both touches of the red hair activity, the hair first and the tray second. Each touch
 * removes the components from tool and target, and the shared counter then chooses the step.
 */
using CalmClinic.Game.Face.Attachers;
using CalmClinic.Game.Face.Tools;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.RedHairs;

/// <summary>Waits for the tweezer on the red hair, and then on the tray.</summary>
public sealed class FaceTweezerTrigger : Component, IOnTriggerEnter<SceneObject>
{
    public void TriggerEnter(SceneObject touched, SceneObject tool)
    {
        Hints.StopIndication();
        AddFaceHairScriptDataController.DestroyFaceTweezerActivity(tool);
        AddFaceHairScriptDataController.DestroyFaceTweezerTriggerActivity(touched);
        // HairActivity sets the counter to 1 and HairTrayActivity to 2, a value that matches no
        // case and so starts nothing.
        switch (gameManager.counterForHairRemovalActivity)
        {
            case 0:
                HairActivity.HairActivityFunction(touched, tool);
                break;
            case 1:
                gameManager.Run(HairTrayActivity.HairTrayActivityFunction(touched, tool));
                break;
        }
    }
}
