using CalmClinic.Game.Common.Tools;

namespace CalmClinic.Game.FootGhost.Foot.Wounds;

/// <summary>A plain drag for the big wound's tweezer, which lifts nothing. No level arms it: the blade's clips move that tweezer.</summary>
public sealed class TweezrForLayerRemovingBigWound : ToolDrag
{
    private static readonly Vector2 Rest = new(-1.9f, -3.4f);

    protected override void OnFirstFrame() => defaultPos = Rest;
}
