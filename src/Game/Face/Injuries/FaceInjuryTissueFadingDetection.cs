/*
 * Ties the tissue to the glue chain of the face's wounds: a wound fades along with its glue, and
 * once a spot is wiped the ending asks the chain whether the activity is over.
 */
using CalmClinic.Game.Face.Gluing;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.Injuries;

/// <summary>A wound's glue under the tissue.</summary>
public sealed class FaceInjuryTissueFadingDetection()
    : GlueFadingDetection(gameManager.Glue.Injury)
{
    public FaceInjuryRepairGlueFadingActivity InjuryFadingActivity { get; } = new();

    public FaceInjuryRepairGlueFadingComplete FaceInjuryFadingComplete { get; } = new();

    protected override GlueFadingActivity Marks => InjuryFadingActivity;

    protected override GlueFadingComplete Ending => FaceInjuryFadingComplete;
}

