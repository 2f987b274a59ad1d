using CalmClinic.Game.Face.Gluing;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.BlackHeads;

/// <summary>The black heads' glue under the tissue.</summary>
public sealed class FaceBlackHeadFadingDetection()
    : GlueFadingDetection(gameManager.Glue.BlackHead, new PimpleFadingActivity(), new FaceBlackHeadFadingComplete());
