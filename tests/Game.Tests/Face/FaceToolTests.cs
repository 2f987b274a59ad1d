/*
 * Handles single tools of the face scene in awkward ways: held too long, let go midway, brought
 * back too soon or kept still. A test plays up to the moment in question with Use, which works a
 * tool until a condition holds, and then moves the pointer by hand. The results are read from the
 * scene's counters, from where the tools lie, from the hints in sight and, for the tissue, from
 * the log.
 */
using CalmClinic.Game.Face.BlackHeads;
using CalmClinic.Game.Face.Building;
using CalmClinic.Game.Face.DirtyHair;
using CalmClinic.Game.Face.Indications;
using CalmClinic.Game.Face.Levels;
using CalmClinic.Game.Face.Tools;
using CalmClinic.Playthroughs.Face;
using static CalmClinic.Game.Face.Levels.Face_Activities;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Tests.Face;

public class FaceToolTests
{
    [Theory]
    [InlineData(FaceBlackHeadActivity)]
    [InlineData(NoseBlackHeadActivity)]
    public void HoldingOnThroughTheDropDoesNotStrandTheRemover(Face_Activities kind)
    {
        using var player = FaceFixture.Playing(kind);
        var round = kind == FaceBlackHeadActivity ? gameManager.FaceBlackHeads : gameManager.NoseBlackHeads;
        // The tray gets its detection once a black head has been pressed out and is ready to be
        // dropped there.
        player.Use("press one out", round.Remover, Tray.Dish.Has<FaceBlackHeadTrayDetection>);
        player.Wait(0.6f);

        player.Carry(round.Remover);
        player.MoveTo(new Vector2(-3, -6));
        player.Wait(1.5f);

        // One black head is counted, and the remover is back at its place although the pointer
        // pulled it elsewhere during the drop.
        Assert.Equal((1, BlackHeadRound.pimpleRemovalPosition), (round.Counter, round.Remover.LocalPosition));
    }

    [Fact]
    public void ALateReleaseLeavesTheSprayOffScreen()
    {
        using var player = FaceFixture.Playing(HairDirtyActivity);
        var spray = DirtyHairManager.Data.insectCleanerTool;
        player.Use("trash", Tweezer.Tool, () => gameManager.hairTriggerDetectionId == HairStage.InsectKiller);
        player.Use("insects", spray, () => gameManager.counterForDirtyHairInsect == 3);

        // The third insect is gone and the spray is due to leave, but it is held for three more
        // seconds. The release must not bring it back to its resting place.
        player.Grab(spray);
        player.Wait(3);
        player.Release();

        Assert.Equal(-FacePlan.OffScreenX, spray.Position.X, 0.01f);
    }

    [Theory]
    [InlineData(FaceInjuryRepairGlueActivity, 102)]
    [InlineData(NoseBlackHeadActivity, 72)]
    public void AStillTissueWipesASpotInAFixedNumberOfContacts(Face_Activities kind, int contacts)
    {
        using var player = FaceFixture.Playing(kind);
        var (face, nose) = (gameManager.faceActivities.faceInjuryActivityData, gameManager.NoseBlackHeads.Data);
        var glue = kind == NoseBlackHeadActivity ? nose.blackHeadRepairGlueData : face.repairGlueData;
        player.Use("black heads", nose.pimpleRemovalTool, () => glue.repairGlueParent.Active);
        player.Use("glue", glue.repairGlueTool, TissueBox.Tool.Has<Drag>);

        player.Use("wipe", TissueBox.Tool, () => !glue.firstLayerOfRepairGlue[0].IsAlive);

        // A contact shows only as a log line that reads "Fading", so this count depends on that
        // exact message.
        Assert.Equal(contacts, player.Platform.Lines.Count(line => line.Message == "Fading"));
    }

    [Theory]
    [InlineData(FaceDustActivity, true)]
    [InlineData(FaceInjuryRepairGlueActivity, false)]
    public void OnlyTheFaceWashSendsTheTissueBoxOffWithItsTissueDrawn(Face_Activities kind, bool drawn)
    {
        // A second activity follows, so the box is sent off by the change of activity and not by
        // the end of the level.
        using var player = FaceFixture.Playing(kind, FaceHairRedDotActivity);

        new Treatments(player).Play(kind);

        var look = drawn ? TissueBox.Data.selectedTissueSprite : TissueBox.Data.unSelectedTissueSprite;
        Assert.Same(look, TissueBox.Tool.Sprite);
    }

    [Fact]
    public void TouchingANosePimpleAgainDuringTheZoomPlucksOnce()
    {
        using var player = FaceFixture.Playing(NosePimpleActivity);
        var pimple = gameManager.NosePimples.Pimple;

        player.Grab(Tweezer.Tool);
        // At this speed the tweezer touches the pimple, moves 400 pixels away and touches it again
        // before the zoom is over.
        player.MoveTo(pimple.bonesPimpleLayer, speed: 6000);
        player.MoveBy(0, -400, speed: 6000);
        player.MoveTo(pimple.bonesPimpleLayer, speed: 6000);
        player.Wait(4);

        Assert.Same(Tweezer.Jaw, pimple.pus.Parent);
        // A second pluck would leave a second hand over the tray, which Single does not allow.
        Assert.Equal(HintIds.Tray, Assert.Single(Hints.Owner.Children).Name);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void TheLashHintShowsOnceInAPlayersLife(int stored, bool shows)
    {
        using var player = FaceFixture.PlayingWith(new() { ["eyelashIndication"] = stored }, EyeLashesActivity);

        player.Grab(gameManager.eyeActivities.eyeLashesActivityData.eyelashTool);

        // With 0 stored the hand shows and 1 is written; with 1 stored it does not show and the
        // value stays.
        Assert.Equal((shows, 1), (Hints.lastIndicationHand!.IsAlive, Store.GetInt("eyelashIndication")));
    }

    [Fact]
    public void CombingGoesOnOnlyWhileHeldAndFromWhereItStopped()
    {
        using var player = FaceFixture.Playing(EyeLashesActivity);
        var wand = gameManager.eyeActivities.eyeLashesActivityData.eyelashTool;
        player.Use("settle", wand, wand.Has<HoldDetection>);

        // A lash takes longer than 1.2 seconds and no more than 2.4. One hold and three idle
        // seconds therefore count nothing, while a second hold of 1.2 completes it, which it could
        // not do from the beginning.
        player.Hold(wand, 1.2f);
        player.Release();
        player.Wait(3);
        Assert.Equal(0, gameManager.counterForEyeLashes);

        player.Hold(wand, 1.2f);
        Assert.Equal(1, gameManager.counterForEyeLashes);
    }

    [Fact]
    public void ABrushLetGoMidwayStopsAndGoesOnWithTheNextHold()
    {
        using var player = FaceFixture.Playing(LipsWithTeethActivity);
        var teeth = gameManager.lipsActivities.lipsTeethActivityData;
        player.ClickOnce(teeth.toothPaste);
        player.Until(teeth.toothBrush.Has<HoldDetection>, "the paste");

        player.Hold(teeth.toothBrush, 1);
        player.Release();
        player.Wait(0.5f);
        // Letting go stops the animations of brush and foam but leaves the brush ready to be held,
        // and the next activity stays hidden.
        Assert.Equal(
            (false, false, true, false),
            (teeth.toothBrush.Animator.Enabled, teeth.foam.Animator.Enabled, teeth.toothBrush.Has<HoldDetection>(),
                teeth.lipsRewardedActivity.IsShown));

        // Six seconds are more than the rest of the brushing needs.
        player.Hold(teeth.toothBrush, 6);
        player.Release();
        Assert.True(teeth.lipsRewardedActivity.IsShown);
    }
}
