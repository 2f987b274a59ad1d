using CalmClinic.Game.Face.Gluing;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.Pus;

/// <summary>A pus pimple's glue under the tissue.</summary>
public sealed class FacePusRepairGlueFadingDetection()
    : GlueFadingDetection(gameManager.Glue.Pus, new FacePusFadingActivity(), new FacePusFadingComplete())
{
    protected override float Floor => 0.3f;

    protected override bool SilencesTissue => true;
}
