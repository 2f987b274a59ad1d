using CalmClinic.Game.Common.Treatments;
using CalmClinic.Game.FootGhost.Foot.Kit;
using CalmClinic.Game.Shell.Audio;

namespace CalmClinic.Game.FootGhost.Foot.Glass;

/// <summary>The tissue box on the tray. A tap draws the tissue from it.</summary>
public sealed class OnTissueSelected_footASMR : ToolIcon
{
    protected override void Select()
    {
        base.Select();
        Needle.Get<TissuePaperController_FootASMR>().OnTissueSelected();
        FootSounds.TraySound.PlayWithPulse();
    }
}
