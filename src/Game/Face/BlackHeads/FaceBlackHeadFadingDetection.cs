/*
 * Connects the tissue step in GlueFadingDetection to the face's black heads, by giving it their
 * glue, their marks and their ending. The glue is read from gameManager on construction, so it
 * must exist by then.
 */
using CalmClinic.Game.Face.Gluing;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.BlackHeads;

/// <summary>The black heads' glue under the tissue.</summary>
public sealed class FaceBlackHeadFadingDetection()
    : GlueFadingDetection(gameManager.Glue.BlackHead)
{
    public PimpleFadingActivity PimpleFadingActivity { get; } = new();

    public FaceBlackHeadFadingComplete FaceBlackHeadFadingComplete { get; } = new();

    protected override GlueFadingActivity Marks => PimpleFadingActivity;

    protected override GlueFadingComplete Ending => FaceBlackHeadFadingComplete;
}

