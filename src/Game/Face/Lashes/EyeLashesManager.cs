using CalmClinic.Game.Common.Effects;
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
    public static EyeLashesActivityData Data => Runner.EyeActivities.EyeLashesActivityData;

    /// <summary>The tuft in play.</summary>
    public int CounterForEyeLashes { get; private set; }

    public SceneObject Tuft => Data.TangledEyeLashObject[CounterForEyeLashes];

    private static SceneObject Tool => Data.EyelashTool;

    public void StartEyeLashActivity()
    {
        Data.EyeShadow.Hide();
        Data.EyeClose.Show();
        Tool.PlayTween("Eye Lash Tool Come In");
        Runner.Announce(HintIds.EyeLashTool);
        LoadNextEyeLashActivity();
    }

    public void FinishTuft()
    {
        Hints.EyeLAshIndication.Hide();
        Sounds.Stop(SoundIds.RemoveDirtSingle);
        Particles.Sparkles.BurstAt(Tuft.Position, 0.6f);
        Tuft.Hide();
        Tool.StopClip();
        Tool.TurnTo(0, Pace.ToolTravel);
        FaceEyeLashesScriptData.DestroyFaceEyeLashMouseDownOrUp(Tool);
        if (++CounterForEyeLashes < Data.TangledEyeLashObject.Count)
        {
            Tool.PlayTween("Eye Lash Tool Come In");
            Runner.After(Pace.ToolTravel, LoadNextEyeLashActivity);
        }
        else
        {
            OpenEyes();
        }
    }

    private static void OpenEyes()
    {
        foreach (var layer in Data.StraightEyeLashObject.Append(Data.EyeClose))
        {
            layer.Hide();
        }

        Data.EyeLash.Show();
        Tool.PlayTween("Eye Lash Tool Come Out");
        Runner.FinishActivity();
    }

    private void LoadNextEyeLashActivity()
    {
        FaceEyeLashesScriptData.AddFaceEyeLashDrag(Tool);
        FaceEyeLashesScriptData.AddFaceEyeLashTrigger(Tuft);
    }
}
