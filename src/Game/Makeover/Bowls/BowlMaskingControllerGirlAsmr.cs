namespace CalmClinic.Game.Makeover.Bowls;

/// <summary>The bowl of face mask and its brush.</summary>
public sealed class BowlMaskingControllerGirlAsmr : BowlStarter
{
    public const float OverBowl = 1.2f;
    public const float InBowl = -0.25f;

    protected override IEnumerable<Wait> Dip() => DipOnSwipe(InBowl, OverBowl);
}
