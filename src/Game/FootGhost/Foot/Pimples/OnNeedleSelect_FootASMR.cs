using CalmClinic.Game.Common.Treatments;
using CalmClinic.Game.FootGhost.Foot.Kit;
using CalmClinic.Game.Shell.Audio;

namespace CalmClinic.Game.FootGhost.Foot.Pimples;

/// <summary>The needle on its tray. A tap brings the real one; the empty tray stays where it is.</summary>
public sealed class OnNeedleSelect_FootASMR : ToolIcon
{
    protected override void Select()
    {
        base.Select();
        FootSounds.TraySound.PlayWithPulse();
    }
}
