/*
 * Fits the shared glue wiping to the nose's black heads: the base receives their glue set, a fader
 * that clears a spot's marks at once, and an ending that hides the nose pimples' parent.
 */
using CalmClinic.Game.Face.Gluing;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.BlackHeads.Nose;

/// <summary>The nose's glue under the tissue.</summary>
public sealed class NoseBlackHeadFadingDetection()
    : GlueFadingDetection(gameManager.Glue.NoseBlackHead)
{
    public NoseBlackHeadFadingActivity NosePimpleFadingActivity { get; } = new();

    public NoseBlackHeadFadingComplete NoseBlackHeadFadingComplete { get; } = new();

    protected override float Floor => 0.3f;

    protected override bool SilencesTissue => true;

    protected override GlueFadingActivity Marks => NosePimpleFadingActivity;

    protected override GlueFadingComplete Ending => NoseBlackHeadFadingComplete;
}
