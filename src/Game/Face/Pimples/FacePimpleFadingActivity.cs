using CalmClinic.Game.Face.Gluing;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.Pimples;

/// <summary>Fades a pimple's mark with its glue.</summary>
public sealed class FacePimpleFadingActivity : GlueFadingActivity
{
    /// <summary>The last two spots are crossed over.</summary>
    public static IReadOnlyList<int> PimpleUnderSpot { get; } = [0, 1, 3, 2];

    public override void CheckAndPimpleFading(int spot, float fadingValue) =>
        PimpleFading(gameManager.faceActivities.facePimpleActivityData.facePimpleData[PimpleUnderSpot[spot]].pimpleDarkLayer, fadingValue);
}
