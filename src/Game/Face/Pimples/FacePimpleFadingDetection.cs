using CalmClinic.Game.Face.Gluing;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.Pimples;

/// <summary>A pimple's glue under the tissue.</summary>
public sealed class FacePimpleFadingDetection()
    : GlueFadingDetection(gameManager.Glue.Pimple, new FacePimpleFadingActivity(), new FacePimpleFadingComplete());
