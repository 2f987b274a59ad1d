using CalmClinic.Game.Common.Levels;
using CalmClinic.Game.FootGhost.Foot.Kit;

namespace CalmClinic.Game.FootGhost.Foot.Dressings;

/// <summary>The roll's bandage, which is swiped off the healed foot to end the activity.</summary>
public sealed class RemoveBandage_FootASMR : SwipedOff
{
    private const float ExitX = 25;

    public required SceneObject SwipeIndication { get; init; }

    public required SceneObject BandageRoll { get; init; }

    protected override SceneObject SwipeHint => SwipeIndication;

    protected override IEnumerable<Wait> ComeOff()
    {
        yield return Owner.GlideX(ExitX);
        ActivityController_FootASMR.Instance.ShowAD();
        BandageRoll.Hide();
        LiveRunner.EndActivity();
    }
}
