/*
 * Turns each kind of face activity into the player's moves that complete it. Play picks the script
 * for the kind, runs it and then waits for IsDone. A script is a chain of chapters, most of them
 * repeated until the game shows a sign that the next step is ready, such as a tool gaining its
 * drag. The glue and wipe ending is shared by several scripts, while CleanUpAfterPops and
 * OpenRewardOffer are also called by the route that tries the skips.
 */
using CalmClinic.Game.Common.Pinching;
using CalmClinic.Game.Face.ChickenPops;
using CalmClinic.Game.Face.ChickenPops.FaceMask;
using CalmClinic.Game.Face.DirtyHair;
using CalmClinic.Game.Face.DirtyHair.HairWash;
using CalmClinic.Game.Face.Eyebrows;
using CalmClinic.Game.Face.EyeWash;
using CalmClinic.Game.Face.Gluing;
using CalmClinic.Game.Face.Levels;
using CalmClinic.Game.Face.Managers;
using CalmClinic.Game.Face.Records;
using CalmClinic.Game.Face.Tools;
using CalmClinic.Game.Face.Washing;
using CalmClinic.Playthroughs.Shell;

namespace CalmClinic.Playthroughs.Face;

/// <summary>Plays the running face activity to its end.</summary>
public sealed class Treatments(Player player)
{
    private readonly GameManager runner = GameManager.instance;
    /// <summary>
    /// Taken once, at construction, and compared with the live counter in IsDone. An instance
    /// therefore serves one activity, and must be made while that activity is running.
    /// </summary>
    private readonly int number = GameManager.instance._activityCounter;

    private FaceActivities Face => runner.faceActivities;

    private NoseActivities Nose => runner.noseActivities;

    /// <summary>The tray is put away as the level's last activity ends.</summary>
    public bool IsDone() => runner._activityCounter > number || !Tray.Dish.Active;

    public void Play(Face_Activities kind)
    {
        // The last arm takes whatever is not named above it and plays it as nose pimples, so a new
        // kind of activity needs an arm of its own.
        Action play = kind switch
        {
            Face_Activities.FaceDustActivity => Wash,
            Face_Activities.FaceHairRedDotActivity => () => player.Use("red hair", Tweezer.Tool, IsDone),
            Face_Activities.FaceBlackHeadActivity => () => BlackHeads(Face.faceBlackHeadPimpleRemovalActivityData),
            Face_Activities.FacePimpleActivity => () => Pimples(Face.facePimpleActivityData),
            Face_Activities.FacePusActivity => Pus,
            Face_Activities.FaceInjuryRepairGlueActivity => () => GlueAndWipe(Face.faceInjuryActivityData.repairGlueData),
            Face_Activities.FaceChickenPopActivity => ChickenPops,
            Face_Activities.HairDirtyActivity => DirtyHair,
            Face_Activities.EyeLenRewardedActivity => () => TapUntilDone("lenses", runner.eyeActivities.eyeLensBoxActivityData.lensBoxTool),
            Face_Activities.EyeDustActivity => EyeWash,
            Face_Activities.EyeBrownActivity => () => player.Stroke<EyeBrownActivityCompleteCheck>("trimmer"),
            Face_Activities.EyeLashesActivity => Lashes,
            Face_Activities.EyeChangeRewardedActivity => SwollenEye,
            Face_Activities.LipsInjuryActivity => SoreLips,
            Face_Activities.LipsWithTeethActivity => Teeth,
            Face_Activities.NoseMaskActivity => NoseStrip,
            Face_Activities.NoseRepairGlueActivity => () => GlueAndWipe(Nose.noseRepairGlueData.noseRepairGlueData),
            Face_Activities.NoseBlackHeadActivity => () => BlackHeads(Nose.noseBlackHeadPimpleRemovalActivityData),
            _ => () => Pimples(Nose.nosePimpleActivityData),
        };
        play();
        // Some scripts finish with a stroke or an advert and never look at IsDone themselves, so
        // the end is awaited here for all of them.
        player.Until(IsDone, $"{kind} to end");
    }

    /// <summary>Everything that follows the popping.</summary>
    public void CleanUpAfterPops()
    {
        // Expects the ear bud to be usable already, whether the pops were all popped or skipped.
        // Each of the first two chapters ends on what the next one needs: the soap tool in view,
        // then the mask poured.
        var data = Face.faceChickenPopsActivityData;
        var mask = data.faceChickenPopsActivitiesData;
        player.Use("ear bud", data.earbudTool, () => mask.soapTool.IsShown);
        player.Use("dip the brush", mask.soapTool, () => runner.isFaceMaskPour);
        player.Stroke<FaceChickenPopsMaskActivityCompleteCheck>("face mask");
        player.Stroke<FaceChickenPopsMaskShowerActivityCompleteCheck>("sponge");
    }

    /// <summary>
    /// Looks only at whether the panel is shown, so it can be called again once the offer has been
    /// closed.
    /// </summary>
    public void OpenRewardOffer() => player.Repeat("reward button", () => UiManager.instance.rewardADPanel.IsShown, () =>
    {
        player.Wait(0.7f);
        player.Click(runner.eyeActivities.eyeSwellActivityData.rewardButton);
    });

    private void Wash()
    {
        // The strokes need no end condition here, since each waits for its own check to appear and
        // rubs over that check's points. Drying is the last step and so runs until the activity is
        // done.
        player.Stroke<SoapActivityCompleteCheck>("soap");
        player.Stroke<ShowerActivityCompleteCheck>("shower");
        player.Use("dry", TissueBox.Tool, IsDone);
    }

    private void EyeWash()
    {
        player.Stroke<EyeSoapActivityCompleteCheck>("eye soap");
        player.Stroke<EyeShowerActivityCompleteCheck>("eye shower");
    }

    private void Pimples(FacePimpleActivityData data)
    {
        // The first pimple counts as plucked once its pus is no longer under the activity's
        // parent. The rest are carried on with until the glue appears.
        player.Use("first pimple", Tweezer.Tool, () => !data.facePimpleData[0].pus.IsWithin(data.activityParent));
        player.Use("pimples", Tweezer.Tool, () => data.repairGlueData.repairGlueParent.Active);
        GlueAndWipe(data.repairGlueData);
    }

    private void BlackHeads(FaceBlackHeadPimpleRemovalActivityData data)
    {
        // The first black head is done when its dirty layer has grown to over 0.9 of full scale;
        // the glue's appearance then marks the end of the whole list.
        player.Use("first black head", data.pimpleRemovalTool, () => data.pimplesList[0].dirtyLayer.Scale.X > 0.9f);
        player.Use("black heads", data.pimpleRemovalTool, () => data.blackHeadRepairGlueData.repairGlueParent.Active);
        GlueAndWipe(data.blackHeadRepairGlueData);
    }

    private void GlueAndWipe(RepairGlueData glue)
    {
        // The tissue is ready once it has a live FaceBlackHeadTissueDrag. IsDone is accepted too,
        // so that the chapter does not wait for a tissue if the activity has already ended.
        player.Use("glue", glue.repairGlueTool, () => TissueBox.Tool.Has<FaceBlackHeadTissueDrag>() || IsDone());
        player.Use("wipe", TissueBox.Tool, IsDone);
    }

    private void Pus()
    {
        var data = Face.facePusActivityData;
        player.Use("pierce", HoleTool.Tool, data.multiTouchObject.Has<PinchDetector>);
        player.Repeat("squeeze", TissueBox.Tool.Has<Drag>, Squeeze);
        // Each round squeezes if a pinch is wanted, then carries the tissue if it can be dragged
        // and the piercing tool if not. One loop thus serves however many spots remain, in
        // whichever stage they are, until the glue appears.
        player.Repeat("pus", () => data.repairGlueData.repairGlueParent.Active, () =>
        {
            Squeeze();
            player.Carry(TissueBox.Tool.Has<Drag>() ? TissueBox.Tool : HoleTool.Tool);
        });
        GlueAndWipe(data.repairGlueData);
    }

    /// <summary>With two fingers and with the key, by turns.</summary>
    private void Squeeze()
    {
        // Returns unless the detector is there and listening, which lets the loops in Pus call
        // this on every round.
        if (HoleTool.Data.multiTouchObject.Find<PinchDetector>() is not { TouchDetection: true })
        {
            return;
        }

        player.Wait(0.8f);
        // Goes by the game's count of removed spots, not by the number of squeezes: at 0 and 2 it
        // pinches, at 1 and 3 it holds the key. A squeeze that did not raise the count is tried
        // again in the same way.
        if (runner.counterForFacePusPimpleRemoval % 2 == 0)
        {
            player.Pinch(Vector2.Zero, seconds: 0.08f);
        }
        else
        {
            player.HoldKey(Pinch.StandIn);
        }
    }

    private void ChickenPops()
    {
        var data = Face.faceChickenPopsActivityData;
        // The first pop has taken effect once its third layer starts to shrink below full scale.
        // The others are done when the ear bud gains its drag, which is also where
        // CleanUpAfterPops begins.
        player.Use("first pop", HoleTool.Tool, () => data.chickenPopsData[0].thirdLayer.Scale.X < 1);
        player.Use("pops", HoleTool.Tool, () => data.earbudTool.Has<FaceChickenPopsEarBudDrag>());
        CleanUpAfterPops();
    }

    private void DirtyHair()
    {
        var data = DirtyHairManager.Data;
        // Tweezers, insect cleaner and tissue are used in the order in which the game unlocks
        // them, each until the next is ready. The four strokes after them follow the same order,
        // as each waits for its own check.
        player.Use("trash", Tweezer.Tool, () => runner.hairTriggerDetectionId == HairStage.InsectKiller);
        player.Use("insects", data.insectCleanerTool, TissueBox.Tool.Has<Drag>);
        player.Use("mud", TissueBox.Tool, () => DirtyHairCleaningManager.Soap.soapTool.IsShown);
        player.Stroke<HairSoapActivityCompleteCheck>("hair soap");
        player.Stroke<HairShowerActivityCompleteCheck>("hair shower");
        player.Stroke<HairTissueActivityCompleteCheck>("towel");
        player.Stroke<HairSeasorActivityCompleteCheck>("scissors");
    }

    private void Lashes()
    {
        var wand = runner.eyeActivities.eyeLashesActivityData.eyelashTool;
        // One chapter for each of the four tufts, ended by the game's count: tuft 3 is over when
        // the count reaches 3. A hold that was too short leaves the count as it was, and the wand
        // is brought back for another try.
        for (var tuft = 1; tuft <= 4; tuft++)
        {
            player.Repeat($"tuft {tuft}", () => runner.counterForEyeLashes >= tuft, () =>
            {
                player.Carry(wand);
                player.Hold(wand, 1.2f);
            });
        }
    }

    private void SwollenEye()
    {
        OpenRewardOffer();
        player.Chapter("video");
        player.Wait(0.6f);
        player.Click("Watch");
        player.WatchAdvert();
        // The video must have hidden the swelling by now; the activity's end alone would not show
        // that the reward was given.
        player.Check(!runner.eyeActivities.eyeSwellActivityData.eyeSwellParent.IsShown, "the eye is still swollen");
    }

    private void SoreLips()
    {
        var mask = runner.lipsActivities.lipsInjuryActivityData.lipsMaskTool;
        player.Use("first piece", Tweezer.Tool, () => runner.counterForLipsInjury > 0);
        // The mask gains its drag only when the lips are ready for it, so that ends the plucking,
        // whatever the number of pieces.
        player.Use("pieces", Tweezer.Tool, mask.Has<Drag>);
        player.Use("lip mask", mask, IsDone);
    }

    private void Teeth()
    {
        var data = runner.lipsActivities.lipsTeethActivityData;
        // The paste is tapped until the brush can be held, and the brush is held for 3 seconds at
        // a time until the prize appears. Tapping the prize is what ends the activity.
        player.Repeat("paste", data.toothBrush.Has<HoldDetection>, () => TapIfThere(data.toothPaste));
        player.Repeat("brush", () => data.lipsRewardedActivity.IsShown, () => player.Hold(data.toothBrush, 3));
        TapUntilDone("prize", data.lipsRewardedActivity);
    }

    private void NoseStrip()
    {
        // Two objects take part: the loose strip is carried to the nose until the stuck one
        // becomes visible, and from then on only the stuck one is held, 1.5 seconds a time, to
        // peel it.
        var (strip, stuck) = Nose.noseMaskActivityData;
        player.Use("nose strip", strip, () => stuck.View.Enabled);
        player.Repeat("peel", IsDone, () => player.Hold(stuck, 1.5f));
    }

    private void TapUntilDone(string label, SceneObject item) => player.Repeat(label, IsDone, () => TapIfThere(item));

    private void TapIfThere(SceneObject item)
    {
        // Waits before testing the reach, so the test sees the item as it is at the moment of the
        // click. An item out of reach is left for the next round of the caller's loop.
        player.Wait(0.7f);
        if (player.CanReach(item))
        {
            player.Click(item);
        }
    }
}
