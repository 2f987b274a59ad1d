using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.BlackHeads.Nose;

/// <summary>The marks on the nose go with the first wipe, rather than fading with their glue.</summary>
public abstract class NosePimpleFadingActivity(int[][] marksUnderSpot) : PimpleFadingActivity
{
    public override void CheckAndPimpleFading(int spot, float fadingValue) => FadeMarks(gameManager.NoseBlackHeads, marksUnderSpot[spot], 0);
}
