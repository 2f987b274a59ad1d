/*
 * Opens the face's black-head activity by naming it, announcing the hint, starting the round and
 * pulsing the first black head.
 */
using CalmClinic.Game.Face.Indications;
using CalmClinic.Game.Face.Managers;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.BlackHeads;

/// <summary>Starts the face's black heads.</summary>
public class FaceBlackHeadManager
{
    public virtual void StartFaceBlackHeadActivity()
    {
        // FacePimpleRemovalDrag reads this name to choose its hint, so it is set before the
        // remover can be pressed.
        gameManager.activityName = ActivityNames.FaceBlackHead;
        WaitForAnimation();
        gameManager.FaceBlackHeads.Begin();
        gameManager.Pulse.Start(gameManager.FaceBlackHeads.Pimple.secondLayer);
    }

    private static void WaitForAnimation() => gameManager.Announce(HintIds.PimpleRemoval, silent: true);
}
