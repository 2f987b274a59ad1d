using CalmClinic.Game.Common.Treatments;
using CalmClinic.Game.FootGhost.Foot.Kit;

namespace CalmClinic.Game.FootGhost.Foot.Glass;

/// <summary>The tissue box on the tray. A tap draws the tissue from it.</summary>
public sealed class OnTissueSelected_footASMR : ToolIcon
{
    protected override void Select()
    {
        base.Select();
        Needle.Get<TissuePaperController_FootASMR>().OnTissueSelected();
        Feedback.Medium(FootSounds.TraySound);
    }
}
