/*
 * Leads the wand from tuft to tuft, with gameManager.counterForEyeLashes as the position that the
 * lash classes share. Each round arms the wand for dragging and the current tuft for its touch;
 * EyeLashTriggerDetection then settles the wand, and EyeLashesMouseDownOrUpDetection combs while
 * it is held. FinishTuft clears up and either starts the next round or opens the eyes.
 */
using CalmClinic.Game.Common.Effects;
using CalmClinic.Game.Common.Ends;
using CalmClinic.Game.Face.Attachers;
using CalmClinic.Game.Face.Audio;
using CalmClinic.Game.Face.Indications;
using CalmClinic.Game.Face.Managers;
using CalmClinic.Game.Face.Records;
using CalmClinic.Game.Face.Tools;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.Lashes;

/// <summary>Leads through the four tangled tufts of lashes.</summary>
public sealed class EyeLashesManager
{
    public static EyeLashesActivityData Data => gameManager.eyeActivities.eyeLashesActivityData;

    /// <summary>
    /// Follows the counter, so it names another tuft as soon as FinishTuft counts on, and is out of
    /// range after the last.
    /// </summary>
    public SceneObject Tuft => Data.tangledEyeLashObject[gameManager.counterForEyeLashes];

    private static SceneObject eyeLashTool => Data.eyelashTool;

    public void StartEyeLashActivity()
    {
        Data.eyeShadow.Hide();
        Data.eyeClose.Show();
        eyeLashTool.PlayTween("Eye Lash Tool Come In");
        gameManager.Announce(HintIds.EyeLashTool);
        LoadNextEyeLashActivity();
    }

    /// <summary>
    /// All that needs the finished tuft must happen before the increment. With four tufts the
    /// counter goes to 1, 2 and 3 with a new round each time, and at 4 the step ends.
    /// </summary>
    public void FinishTuft()
    {
        Hints.eyeLAshIndication.Hide();
        Sounds.Stop(SoundIds.RemoveDirtSingle);
        Particles.Sparkles.BurstAt(Tuft.Position, 0.6f);
        Tuft.Hide();
        eyeLashTool.StopClip();
        eyeLashTool.TurnTo(0, Pace.ToolTravel);
        FaceEyeLashesScriptData.DestroyFaceEyeLashMouseDownOrUp(eyeLashTool);
        if (++gameManager.counterForEyeLashes < Data.tangledEyeLashObject.Count)
        {
            eyeLashTool.PlayTween("Eye Lash Tool Come In");
            // The next tuft is armed only after the wand's travel time, so the wand is not
            // draggable on its way back.
            gameManager.After(Pace.ToolTravel, LoadNextEyeLashActivity);
        }
        else
        {
            // Must come before OpenEyes, which hides the combed lashes that the wand's end
            // condition wants in sight.
            StepEnds.AnnouncePart(eyeLashTool);
            OpenEyes();
        }
    }

    private static void OpenEyes()
    {
        foreach (var layer in Data.straightEyeLashObject.Append(Data.eyeClose))
        {
            layer.Hide();
        }

        Data.eyeLash.Show();
        eyeLashTool.PlayTween("Eye Lash Tool Come Out");
        gameManager.FinishActivity();
    }

    private void LoadNextEyeLashActivity()
    {
        FaceEyeLashesScriptData.AddFaceEyeLashDrag(eyeLashTool);
        FaceEyeLashesScriptData.AddFaceEyeLashTrigger(Tuft);
    }
}
