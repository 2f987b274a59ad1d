using CalmClinic.Game.Face.Gluing;
using CalmClinic.Game.Face.Tools;

namespace CalmClinic.Game.Face.Pus;

/// <summary>Takes a pus pimple's marks off with the first wipe of its glue.</summary>
public sealed class FacePusFadingActivity : GlueFadingActivity
{
    public override void CheckAndPimpleFading(int spot, float fadingValue)
    {
        var pimple = HoleTool.Data.facePusData[spot];
        PimpleFading(pimple.firstDarkLayer, 0);
        PimpleFading(pimple.secondDarkLayer, 0);
    }
}
