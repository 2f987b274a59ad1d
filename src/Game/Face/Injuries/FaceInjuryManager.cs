/*
 * Opens the step of the face's wounds: shows their parent, starts their glue chain, then announces
 * the tube's hint. The nose's version replaces this method whole, without calling it.
 */
using CalmClinic.Game.Face.Indications;
using CalmClinic.Game.Face.Managers;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.Injuries;

/// <summary>Starts the face's wounds, which are glued and wiped.</summary>
public class FaceInjuryManager
{
    public virtual void StartFaceInjuryActivity()
    {
        gameManager.faceActivities.faceInjuryActivityData.faceInjuryActivityParent.Show();
        gameManager.Glue.Injury.BeginGluing();
        gameManager.Announce(HintIds.RepairGlue, ActivityNames.FaceInjury, resetsIndication: true);
    }
}
