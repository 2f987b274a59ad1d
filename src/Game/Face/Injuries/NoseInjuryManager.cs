/*
 * Opens the nose's step by starting its own glue chain and announcing the tube's hint; unlike the
 * base method, it shows no parent object.
 */
using CalmClinic.Game.Face.Indications;
using CalmClinic.Game.Face.Managers;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.Injuries;

/// <summary>Starts the nose's wound.</summary>
public sealed class NoseInjuryManager : FaceInjuryManager
{
    public override void StartFaceInjuryActivity()
    {
        gameManager.Glue.NoseInjury.BeginGluing();
        gameManager.Announce(HintIds.RepairGlue, ActivityNames.NoseInjury);
    }
}
