using CalmClinic.Game.Face.Indications;
using CalmClinic.Game.Face.Managers;
using CalmClinic.Game.Face.Tools;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.Pimples;

/// <summary>After the last pimple: the tweezer leaves, the tray is emptied and the glue comes in.</summary>
public class FacePimpleComplete
{
    public IEnumerable<Wait> ActivityCompleteAndLoadNextActivity()
    {
        Tweezer.ComeOut();
        yield return Wait.Seconds(Pace.ToolTravel);
        Tweezer.ResetTweezerImages();
        yield return Tray.ResetTray();
        Log.Info("Activity is Completed");
        LoadNextRepairGlueActivity();
    }

    protected virtual void LoadNextRepairGlueActivity()
    {
        gameManager.counterForIndication = 0;
        gameManager.Glue.Pimple.BeginGluing();
        gameManager.Announce(HintIds.RepairGlue);
    }
}
