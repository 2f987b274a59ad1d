/*
 * Moves a treatment on when one of its animations ends. Several handlers simply pass the event to
 * the manager that owns the progress, while the repair glue handlers share FinishSpot, which asks
 * the glue chain whether its last spot is done and then schedules either the next tube or the
 * tissue. No state is kept here: the counts live on GameManager and in its chains and rounds. The
 * handlers differ mainly in when they reset the press counter and show the tissue hint.
 */
using CalmClinic.Game.Face.Attachers;
using CalmClinic.Game.Face.Audio;
using CalmClinic.Game.Face.Gluing;
using CalmClinic.Game.Face.Indications;
using CalmClinic.Game.Face.Records;
using CalmClinic.Game.Face.RedHairs;
using CalmClinic.Game.Face.SoreLips;
using CalmClinic.Game.Face.Tools;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.Managers;

/// <summary>Where every animation of the face scene reports its end, and hands over to the treatment's next step.</summary>
public sealed class AnimationEventsController : Component
{
    private const float TeethFadeSeconds = 2;
    private const float PauseBetweenSpots = 1;

    private static GlueChains Glue => gameManager.Glue;

    private static LipsTeethActivityData Teeth => gameManager.lipsActivities.lipsTeethActivityData;

    public void OnCompleteFaceHairActivity() => HairActivity.CarryHair();

    public void OnCompleteFacePimpleFromTweezer()
    {
        gameManager.FacePimples.CarryPus();
        Sounds.PlaySmallTaskCompleteAchievement();
    }

    public void OnCompleteNoseePimpleFromTweezer()
    {
        gameManager.NosePimples.CarryPus();
        Sounds.Stop(SoundIds.MucusLetting);
    }

    public void OnCompleteFaceRepairGlueActivity()
    {
        // After the last spot the counter is cleared and the hint plays at once, while the wiping
        // itself begins half a second later through LoadNextTissueActivity.
        if (FinishSpot(Glue.BlackHead, LoadNextActivity, LoadNextTissueActivity))
        {
            // At 0, TakeFirstPress answers true once more, so the next press of a tool shows where
            // to take it.
            gameManager.counterForIndication = 0;
            Hints.PlayIndication(HintIds.Tissue);
        }
    }

    /// <summary>
    /// The result is ignored because BeginWipingWithHint resets the counter and gives the hint
    /// after the delay.
    /// </summary>
    public void OnCompleteFacePimpleRepairGlue() =>
        FinishSpot(Glue.Pimple, LoadNextActivityForFacePimple, LoadNextTissueActivityForFacePimple);

    public void OnCompleteFacePusRepairGlue()
    {
        // Here the work is split: the counter is cleared at once, but the hint waits for
        // LoadNextTissueActivityForFacePus.
        if (FinishSpot(Glue.Pus, LoadNextActivityForFacePus, LoadNextTissueActivityForFacePus))
        {
            gameManager.counterForIndication = 0;
        }
    }

    public void OnCompleteFaceInjuryRepairGlue() =>
        FinishSpot(Glue.Injury, LoadNextActivityForFaceInjury, LoadNextTissueActivityForFaceInjury);

    /// <summary>
    /// With no spot loader, nothing is scheduled between spots; only the last one leads on, to the
    /// tissue.
    /// </summary>
    public void OnCompleteNoseRepairGlueActivity() => FinishSpot(Glue.NoseInjury, loadSpot: null, LoadNextNoseTissueActivity);

    public void OnCompleteNoseBlackHeadRepairGlueActivity() =>
        FinishSpot(Glue.NoseBlackHead, LoadNextNoseBlackHeadActivity, LoadNextNoseTissueBlackHeadActivity);

    public void OnCompleteEyeLashesActivity() => gameManager._eyeLashesManager.FinishTuft();

    public void OnCompleteNoseMaskAnimation()
    {
        var strip = gameManager.noseActivities.noseMaskActivityData.noseMaskDetector;
        Hints.noseMaskIndication.Hide();
        Sounds.Stop(SoundIds.RemoveStuckWorm);
        // The next treatment, or the finish sequence, starts inside this call, before the strip is
        // stopped and hidden. Anything added below runs with that already under way.
        gameManager.FinishActivity();
        strip.StopClip();
        strip.Hide();
        FaceNoseMaskScriptData.DestroyFaceNoseMaskMouseDownOrUp(strip);
    }

    public void OnCompleteLipsInjuryActivity() => LipsInjuryActivity.CarryPiece();

    public void OnCompleteToothPasteAnimation()
    {
        // The clips stop first, so that the tube's clip and its leaving tween do not drive it
        // together.
        Teeth.toothPaste.StopClip();
        Teeth.paste.StopClip();
        Teeth.toothPaste.PlayTween("Tooth Paste Come Out");
        Sounds.Stop(SoundIds.ToothPasteLoop);
        Hints.PlayIndication(HintIds.ToothBrush);
        // The brush gets its press handler only once the paste is on;
        // OnCompleteToothBrushAnimation takes it off again.
        LipsTeethScriptData.AddToothBrushMouseDownOrUpScript(Teeth.toothBrush);
    }

    public void OnCompleteTeethFoamAnimation()
    {
        // Both fades last the same two seconds, so the clean teeth appear as the dirty ones
        // vanish.
        Teeth.dirtyTeethLayer.FadeTo(0, TeethFadeSeconds);
        Teeth.cleanTeethLayer.FadeTo(1, TeethFadeSeconds);
    }

    public void OnCompleteToothBrushAnimation()
    {
        Sounds.Stop(SoundIds.CottonBudCleaning);
        Teeth.toothBrush.StopClip();
        Teeth.foam.StopClip();
        LipsTeethScriptData.DestroyToothBrushMouseDownOrUpScript(Teeth.toothBrush);
        Log.Info("Load Next Activity");
        // Gives the praise without moving on. FinishActivity would start the next treatment while
        // the lips reward is still coming in.
        gameManager.Celebrate();
        Teeth.lipsRewardedActivity.Show();
        Teeth.lipsRewardedActivity.PlayTween("Lips Rewarded Item Come In");
        Sounds.Stop(SoundIds.ToothPasteLoop);
        Teeth.toothBrush.PlayTween("Tooth Brush Come Out");
    }

    private static void LoadNextActivity() => Glue.BlackHead.AwaitTube();

    private static void LoadNextActivityForFacePimple() => Glue.Pimple.AwaitTube();

    private static void LoadNextActivityForFacePus() => Glue.Pus.AwaitTube();

    private static void LoadNextActivityForFaceInjury() => Glue.Injury.AwaitTube();

    private static void LoadNextNoseBlackHeadActivity() => Glue.NoseBlackHead.AwaitTube();

    /// <summary>
    /// Gives no hint, since OnCompleteFaceRepairGlueActivity has already done so.
    /// </summary>
    private static void LoadNextTissueActivity() => Glue.BlackHead.BeginWiping();

    private static void LoadNextTissueActivityForFacePimple() => BeginWipingWithHint(Glue.Pimple);

    private static void LoadNextTissueActivityForFaceInjury() => BeginWipingWithHint(Glue.Injury);

    private static void LoadNextTissueActivityForFacePus()
    {
        Hints.PlayIndication(HintIds.Tissue);
        Glue.Pus.BeginWiping();
    }

    private static void LoadNextNoseTissueActivity() => BeginWipingAnnounced(Glue.NoseInjury);

    private static void LoadNextNoseTissueBlackHeadActivity() => BeginWipingAnnounced(Glue.NoseBlackHead);

    private static void BeginWipingWithHint(GlueChain chain)
    {
        gameManager.counterForIndication = 0;
        Hints.PlayIndication(HintIds.Tissue);
        chain.BeginWiping();
    }

    private static void BeginWipingAnnounced(GlueChain chain)
    {
        // Announce waits for Pace.ToolTravel before it resets the counter and plays the hint, so
        // wiping begins first. The hint comes about a second after the last spot: 0.5 before this
        // call and 0.5 within it.
        WaitForHAndIndication();
        chain.BeginWiping();
    }

    private static void WaitForHAndIndication() => gameManager.Announce(HintIds.Tissue, resetsIndication: true);

    /// <summary>True after the chain's last spot, when the tissue is loaded once the tube has left.</summary>
    private bool FinishSpot(GlueChain chain, Action? loadSpot, Action loadTissue)
    {
        // With three spots, the first two each wait 1 second and then call loadSpot, if there is
        // one; the third waits 0.5 seconds and calls loadTissue. The caller gets its answer at
        // once, before either delay has passed.
        var wasLast = chain.FinishGluingSpot();
        if (wasLast)
        {
            After(Pace.ToolTravel, loadTissue);
        }
        else if (loadSpot is not null)
        {
            After(PauseBetweenSpots, loadSpot);
        }

        return wasLast;
    }
}
