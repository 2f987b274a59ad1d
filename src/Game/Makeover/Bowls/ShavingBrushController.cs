using CalmClinic.Game.Makeover.Steps;

namespace CalmClinic.Game.Makeover.Bowls;

/// <summary>The shaving brush, which arrives standing in its bowl and comes up by itself.</summary>
public sealed class ShavingBrushController : BowlStarter
{
    protected override float _brushRotation => -100;

    protected override IEnumerable<Wait> Dip()
    {
        yield return Tool.GlideY(0).Delay(1);
    }
}
