using CalmClinic.Game.Face.Indications;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.Pimples.Nose;

/// <summary>After the last nose pimple, brings in the nose's glue.</summary>
public sealed class NosePimpleComplete : FacePimpleComplete
{
    protected override void LoadNextRepairGlueActivity()
    {
        gameManager.Glue.NosePimple.BeginGluing();
        gameManager.Announce(HintIds.RepairGlue, resetsIndication: true);
    }
}
