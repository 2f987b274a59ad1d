/*
 * Closes the red hair activity as the last stage of HairTrayActivity's coroutine, putting tweezer
 * and tray away before the activity is finished.
 */
using CalmClinic.Game.Common.Ends;
using CalmClinic.Game.Face.Managers;
using CalmClinic.Game.Face.Tools;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.RedHairs;

/// <summary>Clears up after the red hair, and ends the activity.</summary>
public static class FaceHairTaskComplete
{
    public static IEnumerable<Wait> ActivityCompleteAndLoadNextActivity()
    {
        Tweezer.ComeOut();
        yield return Wait.Seconds(Pace.ToolTravel);
        Tweezer.ResetTweezerImages();
        yield return Tray.ResetTray();
        gameManager.counterForIndication = 0;
        Log.Info("Activity is Completed");
        // Has to precede Hide, because the dot and hair registered by RedHairBuilder are looked at
        // while their root is still showing.
        StepEnds.AnnouncePart(Tweezer.Data.faceHairActivityParent);
        Tweezer.Data.faceHairActivityParent.Hide();
        gameManager.FinishActivity();
    }
}
