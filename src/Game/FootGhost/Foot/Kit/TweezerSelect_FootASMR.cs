using CalmClinic.Game.Common.Tools;

namespace CalmClinic.Game.FootGhost.Foot.Kit;

/// <summary>A tool's picture that only goes away when it is tapped.</summary>
public sealed class TweezerSelect_FootASMR : TrayItem
{
    protected override void Select()
    {
    }
}
