using CalmClinic.Game.Face.Indications;
using CalmClinic.Game.Face.Tools;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.BlackHeads.Dropping;

/// <summary>After the last black head: the remover leaves, the tray is emptied and the glue comes in.</summary>
public class FaceBlackHeadCompleted
{
    public IEnumerable<Wait> CompleteBlackHeadActivity(SceneObject remover)
    {
        remover.PlayTween("Black Head Pimple Removal Comes Out");
        yield return Tray.ResetTray();
        Log.Info("Activity is Completed");
        LoadNextRepairGlueActivity();
    }

    protected virtual void LoadNextRepairGlueActivity()
    {
        gameManager.Glue.BlackHead.BeginGluing();
        WaitForIndication();
    }

    private static void WaitForIndication() => gameManager.Announce(HintIds.RepairGlue, resetsIndication: true, silent: true);
}
