using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.Common.Treatments;
using CalmClinic.Game.FootGhost.Foot.Kit;
using CalmClinic.Game.Shell.Audio;

namespace CalmClinic.Game.FootGhost.Foot.Pimples;

/// <summary>The needle on its tray. A tap brings the real one, and the empty tray goes.</summary>
public sealed class OnNeedleSelect_FootASMR : ToolIcon
{
    protected override void Select()
    {
        base.Select();
        FootSounds.TraySound.PlayWithPulse();
        Owner.Parent?.SlideOut(TrayEnabler_FootASMR.Y);
    }
}
