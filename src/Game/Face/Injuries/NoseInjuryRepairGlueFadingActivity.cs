using CalmClinic.Game.Face.Gluing;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.Injuries;

/// <summary>Fades both layers of the nose's wound with its glue.</summary>
public sealed class NoseInjuryRepairGlueFadingActivity : GlueFadingActivity
{
    public override void CheckAndPimpleFading(int spot, float fadingValue)
    {
        var layers = gameManager.noseActivities.noseRepairGlueData.injuryLayer;
        PimpleFading(layers[0], fadingValue);
        PimpleFading(layers[1], fadingValue);
    }
}
