using CalmClinic.Game.Common.Treatments;

namespace CalmClinic.Game.FootGhost.Foot.Glass;

/// <summary>Sits on the nozzle of the glass cut's tube. Every checkpoint along the cut must be passed.</summary>
public sealed class CompleteCheckCollider_GlassActivity_FootASMR : CreamCoverage;
