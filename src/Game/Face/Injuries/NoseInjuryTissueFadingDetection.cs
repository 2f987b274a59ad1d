/*
 * Ties the tissue to the nose's glue chain, so that both layers of the wound fade with the one
 * spot.
 */
using CalmClinic.Game.Face.Gluing;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.Injuries;

/// <summary>The nose wound's glue under the tissue.</summary>
public sealed class NoseInjuryTissueFadingDetection()
    : GlueFadingDetection(gameManager.Glue.NoseInjury)
{
    public NoseInjuryRepairGlueFadingActivity NoseInjuryFadingActivity { get; } = new();

    public NoseInjuryRepairGlueFadingComplete NoseInjuryFadingComplete { get; } = new();

    /// <summary>
    /// Stops the tissue's sound before the ending runs; the face's wounds leave this off.
    /// </summary>
    protected override bool SilencesTissue => true;

    protected override GlueFadingActivity Marks => NoseInjuryFadingActivity;

    protected override GlueFadingComplete Ending => NoseInjuryFadingComplete;
}

