namespace CalmClinic.Game.Makeover.Bowls;

/// <summary>The bowl of lip scrub and its stick.</summary>
public sealed class SugarStickController : BowlStarter
{
    public const float InBowl = -1.7f;

    protected override IEnumerable<Wait> Dip() => DipOnSwipe(InBowl, 0);
}
