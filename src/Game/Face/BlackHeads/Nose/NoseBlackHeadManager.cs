/*
 * Announces the pimple-removal hint under the nose black heads' activity name, then begins the
 * round that the nose's tray drop and mark fading also work on.
 */
using CalmClinic.Game.Face.Indications;
using CalmClinic.Game.Face.Managers;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.BlackHeads.Nose;

/// <summary>Starts the nose's black heads.</summary>
public sealed class NoseBlackHeadManager : FaceBlackHeadManager
{
    public override void StartFaceBlackHeadActivity()
    {
        gameManager.Announce(HintIds.PimpleRemoval, ActivityNames.NoseBlackHead, resetsIndication: true);
        gameManager.NoseBlackHeads.Begin();
    }
}
