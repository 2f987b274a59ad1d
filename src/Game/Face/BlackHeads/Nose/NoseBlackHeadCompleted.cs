/*
 * Plays the achievement sound, begins gluing on the glue set kept for the nose's black heads, and
 * only then announces the repair-glue hint, resetting the indication with it.
 */
using CalmClinic.Game.Face.BlackHeads.Dropping;
using CalmClinic.Game.Face.Indications;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.BlackHeads.Nose;

/// <summary>After the nose's last black head, brings in its glue.</summary>
public sealed class NoseBlackHeadCompleted : FaceBlackHeadCompleted
{
    protected override void LoadNextRepairGlueActivity()
    {
        Sounds.PlayLevelCompleteAchievement();
        gameManager.Glue.NoseBlackHead.BeginGluing();
        gameManager.Announce(HintIds.RepairGlue, resetsIndication: true);
    }
}
