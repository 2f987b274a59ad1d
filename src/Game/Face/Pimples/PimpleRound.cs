using CalmClinic.Game.Face.Attachers;
using CalmClinic.Game.Face.Indications;
using CalmClinic.Game.Face.Records;
using CalmClinic.Game.Face.Tools;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.Pimples;

/// <summary>The pimples of the face or of the nose, plucked one by one.</summary>
public sealed class PimpleRound(FacePimpleActivityData data, Attachment detector)
{
    /// <summary>Whether the pimple that is next throbs.</summary>
    public bool Pulses { get; init; }

    /// <summary>The root of the pimples, on which what the round treats is said.</summary>
    public SceneObject Root => data.activityParent;

    /// <summary>The pimple in play.</summary>
    public int Counter { get; private set; }

    /// <summary>From the touch of a pimple until the touch of the tray.</summary>
    public bool IsTrayWanted { get; private set; }

    public FacePimpleData Pimple => data.facePimpleData[Counter];

    public void AwaitTweezer()
    {
        AddFacePimpleScriptData.AddFaceTweezerActivity(Tweezer.Tool);
        if (Pulses)
        {
            gameManager.Pulse.Start(Pimple.bonesPimpleLayer);
        }

        detector.Add(Pimple.bonesPimpleLayer);
    }

    /// <summary>Takes the tweezer out of the player's hand and lets it pull the plug out.</summary>
    public void Pluck(string tweezerState)
    {
        AddFacePimpleScriptData.DestroyFaceTweezerActivity(Tweezer.Tool);
        detector.Destroy(Pimple.bonesPimpleLayer);
        Pimple.pusLayer.Hide();
        Pimple.pus.Show();
        Pimple.mask.Show();
        Tweezer.Tool.Reparent(data.pimpleParents[Counter]);
        Pimple.pus.ResumeClip();
        Pimple.bonesPimpleLayer.ResumeClip();
        Tweezer.Tool.PlayClip(tweezerState);
        IsTrayWanted = true;
    }

    /// <summary>Hands the tweezer back with the plug in it.</summary>
    public void CarryPus()
    {
        Zoom.ResetCameraPosition();
        Pimple.bonesPimpleLayer.Hide();
        Pimple.mask.Hide();
        Tweezer.Grip(Pimple.pus);
        Tweezer.Tool.Reparent(Tweezer.Data.tweezerToolParent);
        AddFacePimpleScriptData.AddFaceTweezerActivity(Tweezer.Tool);
        detector.Add(Tray.Dish);
        Hints.PlayIndication(HintIds.Tray);
    }

    public void ReachTray()
    {
        AddFacePimpleScriptData.DestroyFaceTweezerActivity(Tweezer.Tool);
        detector.Destroy(Tray.Dish);
        IsTrayWanted = false;
    }

    /// <summary>False when there is no pimple left.</summary>
    public bool Advance() => ++Counter < data.facePimpleData.Count;
}
