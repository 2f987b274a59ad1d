using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.FootGhost.Foot.Kit;

namespace CalmClinic.Game.FootGhost.Foot.Wounds;

/// <summary>How one layer of a wound is cut: its tag, the blade's order and pose, the clip, and the motion that drives it.</summary>
public sealed record LayerCut(string Tag, int Order, ToolPose Pose, string Clip, Motion Motion);
