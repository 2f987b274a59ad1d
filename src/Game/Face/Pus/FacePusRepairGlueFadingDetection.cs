/*
 * Supplies the shared glue-fading base with the pus glue, a floor of 0.3 and the pus versions of
 * its two helpers.
 */
using CalmClinic.Game.Face.Gluing;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.Pus;

/// <summary>A pus pimple's glue under the tissue.</summary>
public sealed class FacePusRepairGlueFadingDetection()
    : GlueFadingDetection(gameManager.Glue.Pus)
{
    /// <summary>
    /// Created once per detection, so Marks hands the base the same instance on each read.
    /// </summary>
    public FacePusFadingActivity PimpleFadingActivity { get; } = new();

    public FacePusFadingComplete FaceBlackHeadFadingComplete { get; } = new();

    protected override float Floor => 0.3f;

    protected override bool SilencesTissue => true;

    protected override GlueFadingActivity Marks => PimpleFadingActivity;

    protected override GlueFadingComplete Ending => FaceBlackHeadFadingComplete;
}
