using CalmClinic.Game.Common.Effects;
using CalmClinic.Game.Face.Attachers;
using CalmClinic.Game.Face.Audio;
using CalmClinic.Game.Face.Records;
using CalmClinic.Game.Face.Tools;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.Gluing;

/// <summary>The ending that seven treatments share: glue each spot in turn, then wipe each in turn.</summary>
public sealed class GlueChain(RepairGlueData data, Attachment tubeDrag, Attachment trigger, Attachment fading)
{
    /// <summary>Whether a ring shows the spot that is next. The nose has no room for one.</summary>
    public bool MarksSpots { get; init; } = true;

    /// <summary>The spot in play, first while gluing and again while wiping.</summary>
    public int Counter { get; private set; }

    private SceneObject Tube => data.repairGlueTool;

    private SceneObject Spot => data.firstLayerOfRepairGlue[Counter];

    public void BeginGluing()
    {
        data.repairGlueParent.Show();
        Tube.PlayTween("Repair Glue Comes In");
        AwaitTube();
    }

    public void AwaitTube()
    {
        tubeDrag.Add(Tube);
        Arm(trigger);
    }

    /// <summary>Takes the tube out of the player's hand and lets it glue the spot by itself.</summary>
    public void Glue(GlueStates states)
    {
        Spot.Child(1).Hide();
        Hints.StopIndication();
        Spot.PlayClip(states.Spot);
        Tube.PlayClip(states.Tube);
        tubeDrag.Destroy(Tube);
        trigger.Destroy(Spot);
    }

    /// <summary>Brings the tube back for the next spot or, after the last, sends it off and answers true.</summary>
    public bool FinishGluingSpot()
    {
        Sounds.Stop(SoundIds.ToothPasteLoop);
        Spot.Faded(1).Child(0).Hide();
        Spot.StopClip();
        Tube.StopClip();
        Tube.Sprite = data.unSelectedRepairGlueSprite;
        Tube.Child(0).Hide();
        if (!Advance())
        {
            Tube.PlayTween("Repair Glue Comes Out");
            return true;
        }

        Tube.PlayTween("Repair Glue Comes In");
        return false;
    }

    public void BeginWiping()
    {
        Counter = 0;
        TissueBox.ComeIn();
        AddFaceBlackHeadRepairGlueScriptData.AddFaceTissueActivity(TissueBox.Tool);
        Arm(fading);
    }

    /// <summary>Goes on to the next spot or, after the last, sends the tissue off and answers true.</summary>
    public bool LoadNextFading()
    {
        Particles.Sparkles.BurstAt(Spot.Position);
        Spot.Destroy();
        if (!Advance())
        {
            TissueBox.ComeOut(AddFaceBlackHeadRepairGlueScriptData.DestroyFaceTissueActivity);
            return true;
        }

        Arm(fading);
        return false;
    }

    private bool Advance() => ++Counter < data.firstLayerOfRepairGlue.Count;

    private void Arm(Attachment detector)
    {
        Spot.Child(1).Active = MarksSpots;
        detector.Add(Spot);
    }
}
