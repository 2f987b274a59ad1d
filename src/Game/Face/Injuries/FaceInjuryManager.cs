using CalmClinic.Game.Face.Indications;
using CalmClinic.Game.Face.Managers;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.Injuries;

/// <summary>Starts the face's wounds, which are glued and wiped.</summary>
public class FaceInjuryManager
{
    public virtual void StartFaceInjuryActivity()
    {
        Runner.faceActivities.faceInjuryActivityData.faceInjuryActivityParent.Show();
        Runner.Glue.Injury.BeginGluing();
        Runner.Announce(HintIds.RepairGlue, ActivityNames.FaceInjury, resetsIndication: true);
    }
}
