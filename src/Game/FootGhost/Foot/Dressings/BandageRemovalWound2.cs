using CalmClinic.Game.Common.Levels;
using CalmClinic.Game.FootGhost.Foot.Kit;

namespace CalmClinic.Game.FootGhost.Foot.Dressings;

/// <summary>One turn of the big wound's bandage. The last to be pulled off ends the activity.</summary>
public sealed class BandageRemovalWound2 : SwipedOff
{
    private const float ExitX = 15;

    public required SceneObject SwipeRight { get; init; }

    protected override SceneObject SwipeHint => SwipeRight;

    protected override IEnumerable<Wait> ComeOff()
    {
        yield return Owner.GlideX(ExitX);
        checkifComplete();
    }

    private static void checkifComplete()
    {
        var foot = GameManager_FootASMR.Instance;
        if (++foot.BandageForWound2Counter == foot.BandageForWound2TotalCount)
        {
            ActivityController_FootASMR.Instance.ShowAD();
            LiveRunner.EndActivity();
        }
    }
}
