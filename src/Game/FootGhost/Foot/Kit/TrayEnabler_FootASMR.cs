using CalmClinic.Game.Common.Tools;

namespace CalmClinic.Game.FootGhost.Foot.Kit;

/// <summary>Slides its tray in as it starts.</summary>
public sealed class TrayEnabler_FootASMR : Component
{
    public const float Y = -5.05f;

    protected override void OnFirstFrame() => Owner.SlideIn(Y);
}
