namespace CalmClinic.Game.FootGhost.Ghost.Strokes;

/// <summary>The tissue's check. At its total what is left of the dark marks goes.</summary>
public sealed class TissueCheckControllerGhostAsmr : StrokeCheck
{
    public required TissueControllerGhostAsmr tissueControllerGhostAsmr { get; init; }

    protected override Vector2 Parking => Vector2.Zero;

    protected override IEnumerable<Wait> Finish()
    {
        tissueControllerGhostAsmr.DisableMarks();
        yield return Park();
        yield return Leave();
    }
}
