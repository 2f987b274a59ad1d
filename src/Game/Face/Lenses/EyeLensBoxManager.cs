/*
 * Opens the lens step by sending the box in, attaching the tap detector that carries out the rest,
 * and announcing the hint that points at the dish.
 */
using CalmClinic.Game.Face.Attachers;
using CalmClinic.Game.Face.Indications;
using CalmClinic.Game.Face.Tools;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.Lenses;

/// <summary>Brings in the lens box.</summary>
public sealed class EyeLensBoxManager
{
    public void StartEyeLensActivity()
    {
        var box = gameManager.eyeActivities.eyeLensBoxActivityData.lensBoxTool;
        box.PlayTween("Lens Box Come In");
        box.AddDetector<EyeLensBoxMouseDown>();
        gameManager.Announce(HintIds.EyeLens);
    }
}
