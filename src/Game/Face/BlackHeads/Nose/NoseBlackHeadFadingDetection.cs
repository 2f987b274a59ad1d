using CalmClinic.Game.Face.Gluing;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.BlackHeads.Nose;

/// <summary>The nose's glue under the tissue.</summary>
public sealed class NoseBlackHeadFadingDetection()
    : GlueFadingDetection(gameManager.Glue.NoseBlackHead, new NoseBlackHeadFadingActivity(), new NoseBlackHeadFadingComplete())
{
    protected override float Floor => 0.3f;

    protected override bool SilencesTissue => true;
}
