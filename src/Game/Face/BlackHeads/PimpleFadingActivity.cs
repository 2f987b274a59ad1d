/*
 * Looks up which black heads belong to a wiped glue spot and passes the fading value on to the
 * first layer of each.
 */
using CalmClinic.Game.Face.Gluing;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.BlackHeads;

/// <summary>Fades the marks of the black heads that lie under a glue spot.</summary>
public class PimpleFadingActivity : GlueFadingActivity
{
    /// <summary>
    /// Indexed by spot: wiping spot 1 fades black heads 1 and 3. Each index from 0 to 9 appears
    /// once.
    /// </summary>
    public static IReadOnlyList<int[]> BlackHeadsUnderSpot { get; } = [[0, 9], [1, 3], [7], [2], [5, 6], [4, 8]];

    public override void CheckAndPimpleFading(int spot, float fadingValue) =>
        FadeMarks(gameManager.FaceBlackHeads, BlackHeadsUnderSpot[spot], fadingValue);

    protected static void FadeMarks(BlackHeadRound round, int[] blackHeads, float alpha)
    {
        foreach (var index in blackHeads)
        {
            PimpleFading(round.Data.pimplesList[index].firstLayer, alpha);
        }
    }
}
