/*
 * Brings the brush and the tube in together, hints at the tube and makes it answer to a tap. Data
 * reads the teeth's shared record through gameManager, and the tube, brush and prize go through it
 * too.
 */
using CalmClinic.Game.Face.Attachers;
using CalmClinic.Game.Face.Indications;
using CalmClinic.Game.Face.Records;
using CalmClinic.Game.Face.Tools;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.Brushing;

/// <summary>Starts the tooth brushing.</summary>
public sealed class LipsToothBrushManager
{
    public static LipsTeethActivityData Data => gameManager.lipsActivities.lipsTeethActivityData;

    public void StartToothBrushActivity()
    {
        Data.toothBrush.PlayTween("Tooth Brush Come In");
        Data.toothPaste.PlayTween("Tooth Paste Come In");
        gameManager.Announce(HintIds.ToothPaste);
        LipsTeethScriptData.AddToothPasteMouseDownScript(Data.toothPaste);
    }
}
