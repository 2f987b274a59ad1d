using CalmClinic.Game.Face.Indications;
using CalmClinic.Game.Face.Managers;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.BlackHeads;

/// <summary>Starts the face's black heads.</summary>
public class FaceBlackHeadManager
{
    public virtual void StartFaceBlackHeadActivity()
    {
        Runner.ActivityName = ActivityNames.FaceBlackHead;
        WaitForAnimation();
        Runner.FaceBlackHeads.Begin();
        Runner.Pulse.Start(Runner.FaceBlackHeads.Pimple.secondLayer);
    }

    private static void WaitForAnimation() => Runner.Announce(HintIds.PimpleRemoval, silent: true);
}
