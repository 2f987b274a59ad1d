using CalmClinic.Game.Face.Indications;
using CalmClinic.Game.Face.Tools;

namespace CalmClinic.Game.Face.ChickenPops;

/// <summary>The hole-making tool on its way to a chicken pop.</summary>
public sealed class FaceChickenPopPimpleRemovalDrag() : HoleToolDrag(HintIds.PimpleRemovalFaceChickenPop);
