/*
 * Sends the strip in and announces it, then puts the drag on the strip and the trigger on the
 * nose, so that bringing the two together starts the sticking.
 */
using CalmClinic.Game.Face.Attachers;
using CalmClinic.Game.Face.Indications;
using CalmClinic.Game.Face.Tools;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.NoseStrip;

/// <summary>Brings in the nose strip.</summary>
public sealed class NoseMaskManager
{
    public void StartNoseMaskActivity()
    {
        var (strip, nose) = gameManager.noseActivities.noseMaskActivityData;
        strip.PlayTween("Nose Mask Come In");
        gameManager.Announce(HintIds.NoseMaskTool);
        FaceNoseMaskScriptData.AddFaceNoseMaskDrag(strip);
        FaceNoseMaskScriptData.AddFaceNoseMaskTrigger(nose);
    }
}
