/*
 * Checks how the face scene runs its activities one after another: the level table, the stored
 * level, the advert break, hints, zoom, tray and counters. FaceFixture builds a scene with one
 * level made of the activities named, and Treatments plays them as a player would. The services
 * read here, such as gameManager, Hints and Zoom, belong to the scene that is running, so a player
 * has to exist before they are used.
 */
using CalmClinic.Game.Face.Indications;
using CalmClinic.Game.Face.Levels;
using CalmClinic.Game.Face.Managers;
using CalmClinic.Game.Face.Tools;
using CalmClinic.Game.Shell.Adverts;
using CalmClinic.Playthroughs.Face;
using static CalmClinic.Game.Face.Levels.Face_Activities;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Tests.Face;

public class FaceRunnerTests
{
    /// <summary>
    /// The sorted activities of all levels must equal the enum's values, so an activity left out
    /// fails as surely as one listed twice.
    /// </summary>
    [Fact]
    public void TheLevelsPlayEveryActivityOnce() =>
        Assert.Equal(Enum.GetValues<Face_Activities>(), FaceLevels.All.SelectMany(level => level.toolsList).Order());

    [Fact]
    public void EveryHintHasAPlace()
    {
        using var player = FaceFixture.Playing();
        // The ids come from the class's fields, so a new hint without a place fails without a
        // change here.
        var ids = typeof(HintIds).GetFields().Select(id => (string)id.GetValue(null)!);

        Assert.All(ids, id => Assert.Equal(id, Hints.GetIndicationData(id).id));
    }

    /// <summary>
    /// The fixture has one level, with index 0, so -1 and 1 are the nearest indexes outside the
    /// range.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void AStoredLevelThatDoesNotExistPlaysLevelZero(int stored)
    {
        using var player = FaceFixture.PlayingWith(new() { ["_currentLevel"] = stored }, FacePimpleActivity);

        Assert.Equal(ActivityNames.FacePimple, gameManager.activityName);
        // The fallback has to leave exactly one warning about it in the log.
        Assert.Single(player.Platform.Lines, line => line.Level == LogLevel.Warning && line.Message.Contains("face level"));
    }

    [Fact]
    public void TheAilmentsAreOnBeforeTheFirstActivityStarts()
    {
        using var player = FaceFixture.Playing(EyeLashesActivity, EyeLenRewardedActivity);

        Assert.True(player.CanReach(gameManager.eyeActivities.eyeLashesActivityData.eyelashTool));
        Assert.NotNull(player.Await("Face").Sprite);
        // The second activity's lens must not show while the first is still to be played.
        Assert.False(gameManager.eyeActivities.eyeLensBoxActivityData.leftEyeLens.IsShown);
    }

    [Fact]
    public void TheBreakComesWithEverySecondActivityWhichRunsOnUnderIt()
    {
        using var player = FaceFixture.Playing(EyeLenRewardedActivity, FaceHairRedDotActivity, NoseMaskActivity);
        // The break depends on an advert being ready, so the test waits for one before it plays
        // on.
        player.Until(AdsManager.Instance.CheckInterstitialIsAvailable, "an advert to load");

        new Treatments(player).Play(EyeLenRewardedActivity);
        player.Wait(1.1f);
        // The break comes as the second activity begins; after 1.1 seconds its countdown stands at
        // 2.
        Assert.Equal((true, "2"), (gameManager.loadingAD.IsShown, gameManager.loadingADTimer.Text));
        // The tweezer at its rest shows that the next activity has brought in its tool underneath
        // the break.
        Assert.Equal(Tweezer.Rest, Tweezer.Tool.LocalPosition);

        new Treatments(player).Play(FaceHairRedDotActivity);
        // The third activity follows without a break, which proves the rhythm of two.
        Assert.False(gameManager.loadingAD.IsShown);
    }

    [Fact]
    public void AHandThatCanNoLongerBeStoppedGoesWithItsActivity()
    {
        using var player = FaceFixture.Playing(EyeLenRewardedActivity);
        // The tray's hand becomes the latest one, so StopIndication takes that away and the lens's
        // hand stays, out of its reach. Only the end of the activity can remove it.
        Hints.PlayIndication(HintIds.Tray);
        Hints.StopIndication();
        player.Tick();
        Assert.Equal(HintIds.EyeLens, Assert.Single(Hints.Owner.Children).Name);

        new Treatments(player).Play(EyeLenRewardedActivity);
        player.Tick();

        Assert.Empty(Hints.Owner.Children);
    }

    [Fact]
    public void ANewZoomDropsWhatWaitedForTheOldOne()
    {
        using var player = FaceFixture.Playing();
        var arrived = false;

        Zoom.DoCameraPosition(3.8f).Then(() => arrived = true);
        // The second zoom starts while the first is still moving. The full second after it would
        // be enough for a leftover callback to run.
        player.Wait(0.2f);
        Zoom.DoCameraPosition(3.5f);
        player.Wait(1);

        Assert.Equal((false, 3.5f), (arrived, Camera.Main.Size));
    }

    [Fact]
    public void AnOfferLeftOpenDoesNotFollowIntoTheNextLevel()
    {
        using var player = FaceFixture.Playing(EyeChangeRewardedActivity);
        new Treatments(player).OpenRewardOffer();
        Assert.NotNull(UiManager.instance.OnRewardADCompleted);

        // The offer is still open here, its callback set, when the stage is built anew.
        Stage.Reload();
        player.Wait(0.1f);

        Assert.Null(UiManager.instance.OnRewardADCompleted);
    }

    [Fact]
    public void TheTrayLeavesTheScreenBeforeItIsPutAwayAtTheLevelsEnd()
    {
        using var player = FaceFixture.Playing(FaceHairRedDotActivity);

        new Treatments(player).Play(FaceHairRedDotActivity);

        Assert.False(Tray.Dish.IsShown);
        // Being hidden is not enough: the tray's bounds must also lie outside the camera's view,
        // which shows that it slid away first.
        Assert.False(Camera.Main.View.Overlaps(Tray.Dish.Visual.Bounds), "the tray went while it still lay on its mat");
        // The finish panel is still to come, so the tray is looked at before the level's end is
        // shown.
        Assert.False(gameManager.finishPanel.IsShown);
    }

    // The nose pimple glues its first spot and hands over to the nose black head's chain, whose counter goes on from there.
    [Theory]
    [InlineData(FaceHairRedDotActivity, 2, 0, 0, 0)]
    [InlineData(FacePimpleActivity, 0, 4, 0, 0)]
    [InlineData(NosePimpleActivity, 0, 0, 3, 2)]
    public void TheRunnerKeepsEachActivitysLastCounts(
        Face_Activities kind, int hairRemoval, int facePimples, int nosePimples, int noseBlackHeadGlue)
    {
        using var player = FaceFixture.Playing(kind);

        new Treatments(player).Play(kind);

        // The fourth count is 0 in all three cases. The nose pimple's glue ends up in the last
        // count, as 2, because the black heads' chain does the counting.
        Assert.Equal(
            (hairRemoval, facePimples, nosePimples, 0, noseBlackHeadGlue),
            (gameManager.counterForHairRemovalActivity, gameManager.counterForFacePimple, gameManager.counterForNosePimple,
                gameManager.counterForNosePimpleRepairGlue, gameManager.counterForNoseBlackHeadRepairGlue));
    }
}
