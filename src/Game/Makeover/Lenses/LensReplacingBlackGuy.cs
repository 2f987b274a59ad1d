using CalmClinic.Game.Common;
using CalmClinic.Game.Makeover.Steps;

namespace CalmClinic.Game.Makeover.Lenses;

/// <summary>One of two changers that share a step. Whichever finishes second takes both cases away and ends it.</summary>
public class LensReplacingBlackGuy : LensChanger
{
    private const int Lenses = 2;

    public override Vector2 lensPlacePos => Vector2.Zero;

    protected override IEnumerable<Wait> Perform()
    {
        StaticScript.LensCounter = 0;
        return base.Perform();
    }

    protected override IEnumerable<Wait> Leave()
    {
        if (++StaticScript.LensCounter >= Lenses)
        {
            yield return Parts.mainParent.GlideAway();
            EndActivity();
        }
    }
}
