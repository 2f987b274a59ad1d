using CalmClinic.Game.Face.Indications;
using CalmClinic.Game.Face.Tools;

namespace CalmClinic.Game.Face.Pus;

/// <summary>The hole-making tool on its way to a pus pimple.</summary>
public sealed class FacePusPimpleRemovalDrag() : HoleToolDrag(HintIds.FaceHoleToolPus);
