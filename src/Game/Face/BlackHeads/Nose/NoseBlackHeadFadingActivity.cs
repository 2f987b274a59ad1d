using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.BlackHeads.Nose;

/// <summary>Takes the marks under a nose spot off with the first wipe.</summary>
public sealed class NoseBlackHeadFadingActivity : PimpleFadingActivity
{
    private static readonly int[][] MarksUnderSpot = [[0, 2, 3, 6], [1, 4, 5]];

    public override void CheckAndPimpleFading(int spot, float fadingValue) => FadeMarks(Runner.NoseBlackHeads, MarksUnderSpot[spot], 0);
}
