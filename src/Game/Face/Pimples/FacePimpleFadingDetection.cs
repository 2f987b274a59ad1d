/*
 * Supplies the shared glue wiping with the face pimples' glue, the fading of their marks and the
 * ending.
 */
using CalmClinic.Game.Face.Gluing;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.Pimples;

/// <summary>A pimple's glue under the tissue.</summary>
public sealed class FacePimpleFadingDetection()
    : GlueFadingDetection(gameManager.Glue.Pimple)
{
    public FacePimpleFadingActivity PimpleFadingActivity { get; } = new();

    public FacePimpleFadingComplete FaceBlackHeadFadingComplete { get; } = new();

    /// <summary>
    /// Gives out the one kept instance, not a new one at each read.
    /// </summary>
    protected override GlueFadingActivity Marks => PimpleFadingActivity;

    protected override GlueFadingComplete Ending => FaceBlackHeadFadingComplete;
}

