/*
 * Takes a pierced pimple through its two squeezes. AwaitSqueeze shows the hand and opens the
 * detector, a landed pinch calls OnSequeze, and PusDetection empties the pimple by half and either
 * waits for the second squeeze or brings in the tissue. The counter tells the two apart, and the
 * component removes itself at the end.
 */
using CalmClinic.Game.Common.Pinching;
using CalmClinic.Game.Face.Attachers;
using CalmClinic.Game.Face.Audio;
using CalmClinic.Game.Face.Indications;
using CalmClinic.Game.Face.Managers;
using CalmClinic.Game.Face.Records;
using CalmClinic.Game.Face.Tools;
using CalmClinic.Game.Shell.Audio;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.Pus;

/// <summary>Waits for the two squeezes of a pierced pimple, then calls for the tissue.</summary>
public sealed class FacePusMultiTouchDetection : PinchDetector
{
    private const float SqueezeSeconds = 1;
    private const float HalfEmpty = 0.5f;

    // The squeezes done on the pimple in play: 0 before the first, 1 before the second.
    private int _counter;

    /// <summary>True while a squeeze is accepted; the pinch clears it when one lands.</summary>
    public bool touchDetection
    {
        get => TouchDetection;
        set => TouchDetection = value;
    }

    private static PusData Pimple => gameManager.FacePusManager.Pimple;

    /// <summary>
    /// Matches exactly two touches, so a third finger makes it false. Only the log lines depend on
    /// it.
    /// </summary>
    private static bool TwoFingersAreDown => Pointer.Touches is [_, _];

    protected override void OnFirstFrame() => AwaitSqueeze();

    protected override void OnFrame()
    {
        if (touchDetection && TwoFingersAreDown)
        {
            Log.Info("detecting.");
        }

        base.OnFrame();
    }

    protected override void OnSequeze()
    {
        Run(PusDetection());
        if (TwoFingersAreDown)
        {
            Log.Info("fingers are close to each other.");
        }
    }

    private void AwaitSqueeze()
    {
        Pimple.handIndication.Show();
        touchDetection = true;
    }

    private IEnumerable<Wait> PusDetection()
    {
        Pimple.handIndication.Hide();
        // Not waited for, so the pimple shrinks while the dirt below grows: to 0.5 on the first
        // squeeze, to 0 on the second.
        Pimple.pusLayer.ScaleTo(_counter == 1 ? 0 : HalfEmpty, SqueezeSeconds);
        Feedback.Medium();
        Sounds.Play(SoundIds.MucusLetting);
        // The counter changes only after this wait, so the choices before and after it agree on
        // which squeeze this is.
        yield return (_counter == 1 ? Pimple.secondDirtyLayer : Pimple.firstDirtyLayer).ScaleTo(1, SqueezeSeconds);
        Sounds.Stop(SoundIds.MucusLetting);
        if (_counter == 1)
        {
            Zoom.ResetCameraPosition();
            yield return Wait.For(LoadTissueBoxActivity());
        }
        else
        {
            // Raised before the next squeeze is let in, which would otherwise count as a first one
            // again.
            _counter = 1;
            AwaitSqueeze();
        }
    }

    private IEnumerable<Wait> LoadTissueBoxActivity()
    {
        TissueBox.ComeIn();
        gameManager.Announce(HintIds.Tissue, resetsIndication: true);
        // The tissue can wipe only once it has had time to arrive.
        yield return Wait.Seconds(Pace.ToolTravel);
        AddFacePusScriptData.AddFacePusTissueActivity(TissueBox.Tool);
        AddFacePusScriptData.AddFacePusTissueFadingActivity(Pimple.firstDirtyLayer);
        // Both layers need wiping, as each squeeze has left its own.
        AddFacePusScriptData.AddFacePusTissueFadingActivity(Pimple.secondDirtyLayer);
        _counter = 0;
        // Comes last, as it takes this detector off its owner.
        AddFacePusScriptData.DestroyFacePusPimpleMultiTouchActivity(Owner);
    }
}
