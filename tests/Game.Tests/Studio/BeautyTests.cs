/*
 * Plays the lip, eye, nail, make-up and dress-up scenes and checks rules that a plain run through
 * them would not reveal. Each test opens one scene through StudioFixture, awaits the component
 * that runs it, acts by clicks, sweeps or direct calls, and then reads that component's public
 * state. Panels and managers are reached through static members, which are shared across scene
 * loads. Dress-up has no scene number of its own: OpenDressUp sets a flag before the make-up scene
 * is loaded.
 */
using CalmClinic.Game.Shell.Adverts;
using CalmClinic.Game.Studio.DressUp;
using CalmClinic.Game.Studio.EyeArt;
using CalmClinic.Game.Studio.LipArt;
using CalmClinic.Game.Studio.Locks;
using CalmClinic.Game.Studio.Makeup;
using CalmClinic.Game.Studio.NailArt;
using CalmClinic.Game.Studio.Running;
using CalmClinic.Game.Studio.Tasks;
using CalmClinic.Playthroughs.Shell;
using CalmClinic.Playthroughs.Studio;

namespace CalmClinic.Game.Tests.Studio;

public class BeautyTests
{
    [Fact]
    public void OneOpeningOfTheLockEarnsOneStickerHoweverOftenYesIsPressed()
    {
        using var player = StudioFixture.Open(StudioScenes.LipArt);
        player.Click("Tab 3");
        player.ClickOnce("Item 3.4");

        WarningPanel.Instance.OnPressingYesButton();
        player.WatchAdvert();
        player.Wait(2);
        // The reward of the first press has been paid by now. The long wait after this second
        // press gives a second sticker time to appear before the count.
        WarningPanel.Instance.OnPressingYesButton();
        player.Wait(5);

        Assert.Single(Stage.All<StickerDrag>());
    }

    [Fact]
    public void ARewardLapsesWithItsScene()
    {
        using var player = StudioFixture.Open(StudioScenes.LipArt);
        var claimed = false;
        WarningPanel.Instance.OpenWarningPanel();
        // claimReward is static and so does not vanish with the scene by itself. The Yes button
        // and the advert are then used in the eye scene, where the old callback must no longer
        // run.
        WarningPanel.claimReward = () => claimed = true;
        Stage.Load(StudioScenes.EyeArt);

        player.ClickOnce("Yes");
        player.WatchAdvert();

        Assert.False(claimed);
    }

    [Fact]
    public void StickersLeaveWithTheLipsWithoutTheirHalosOrColliders()
    {
        using var player = StudioFixture.Open(StudioScenes.LipArt);
        var work = player.Await<LipArtWorking>();
        player.Click("Tab 3");
        player.ClickOnce("Item 3.1");
        var sticker = player.Await("Sticker");
        // Both parts must start switched on, or the pair of false values after NextBtnClicked
        // would prove nothing.
        Assert.True((sticker.Collider.Enabled, sticker.Child(0).View.Enabled) == (true, true));

        work.NextBtnClicked();

        Assert.Equal((false, false), (sticker.Collider.Enabled, sticker.Child(0).View.Enabled));
        // The sticker hangs two levels below the canvas owner, so it travels with the lips when
        // that object moves.
        Assert.Same(work.paintCanvas.Owner, sticker.Parent!.Parent);
    }

    [Fact]
    public void TheLipControlsHideForATextureStrokeAndComeBack()
    {
        using var player = StudioFixture.Open(StudioScenes.LipArt);
        var work = player.Await<LipArtWorking>();
        player.Click("Tab 2");
        player.Wait(0.6f);

        // Grab keeps the tool held, so the first check falls in the middle of a stroke and the
        // second after its release.
        player.Grab(work.textureTool.Owner);
        Assert.False(work.paintCanvas.Controls.Active);
        player.Release();

        Assert.True(work.paintCanvas.Controls.Active);
    }

    [Fact]
    public void TheArrowToTheSecondEyeGoesBeforeItsBreakBegins()
    {
        using var player = StudioFixture.Open(StudioScenes.EyeArt);
        var game = player.Await<EyeArtSelection>();
        game.SetSelectedSprites(0);
        player.Repeat("first eye", () => game.arrow.Active, game.TaskStatus);
        // The break needs an advert that is ready, so the test waits up to 120 seconds for one
        // before it clicks the arrow.
        player.Until(AdsManager.Instance.CheckInterstitialIsAvailable, "an advert", seconds: 120);

        player.Click(game.arrow);

        // Checked straight after the click: the arrow is already hidden and the second eye not yet
        // done. The wait below then shows that the game goes on after the break.
        Assert.Equal((false, false), (game.arrow.Active, game.eyeTaskCompleted));
        player.Until(() => game.eyeTaskCompleted, "the second eye");
    }

    [Fact]
    public void ABrushCaughtAsItSlidesInStillRestsWithinReach()
    {
        using var player = StudioFixture.Open(StudioScenes.EyeArt);
        var game = player.Await<EyeArtSelection>();
        game.SetSelectedSprites(0);
        var brush = game.Eye1.taskDetails[0].tools[0].tool;
        // A tenth of a second leaves the brush still on its way in. Press and release are called
        // on the component itself, and a second later the brush must rest at ToolX, not where it
        // was caught.
        player.Wait(0.1f);

        brush.Get<DragDrop2DNew>().OnPress();
        brush.Get<DragDrop2DNew>().OnRelease();
        player.Wait(1);

        Assert.Equal(game.Eye1.ToolX, brush.Position.X, 0.01f);
    }

    [Fact]
    public void AFingerShownTwiceIsRecordedOnce()
    {
        using var player = StudioFixture.Open(StudioScenes.NailArt);
        var game = player.Await<NailArtManager>();
        game.NextBtnClicked();
        player.Click("Finger 2");
        player.Wait(1.5f);

        // Two calls in a row for the same finger must raise FingersDone once, to 1.
        game.NextBtnClicked();
        game.NextBtnClicked();

        Assert.Equal(1, game.FingersDone);
    }

    [Fact]
    public void ABrushThatComesBackForTheNextNailCountsItFromNothing()
    {
        using var player = StudioFixture.Open(StudioScenes.NailArt);
        var game = player.Await<NailArtManager>();
        var tools = game.taskDetails.tools;
        var polish = tools[1].Stroke!.triggerScript;
        player.Click("Tone 1");
        player.Click("Confirm");
        // Index pairs each button with its position, so done equals the number of fingers finished
        // before this round, and the round ends when FingersDone exceeds it.
        foreach (var (done, finger) in game.nailData.fingureBtns.Take(2).Index())
        {
            player.Wait(1.1f);
            player.Click(finger.Owner);
            player.Until(() => game.nailData.fingure.IsShown, "the close-up");
            // Task 0 is the cut. Sweeping its tool until _currentTask moves on brings the polish
            // brush in, whose count is read next.
            player.Repeat($"cut {done}", () => game._currentTask > 0, () => player.Sweep(tools[0]));
            player.Wait(1);

            // The first nail is painted past its goal in one stroke; the second brings that count along unless it restarts.
            Assert.Equal(0, polish.triggeredObjs);
            player.Repeat($"finger {done}", () => game.FingersDone > done, () => player.Sweep(tools[game._currentTask]));
            // Shows that the first round really leaves a count behind, which makes the check for
            // zero in the second round meaningful.
            Assert.NotEqual(0, polish.triggeredObjs);
        }
    }

    [Fact]
    public void ANewBlushRearmsEveryCheckpointKeepsTheCountAndAQuickPickKeepsItsBrush()
    {
        using var player = StudioFixture.Open(StudioScenes.Makeup);
        var brush = player.Await<MakeUpHandler>().blushTool;
        var checkpoints = brush.triggerScript.completeCheckGO.Children;
        player.Click("Tab 2");
        player.Click("Choice 0");
        player.Wait(0.6f);
        // Three checkpoints are enough for a count above zero. The count is read back instead of
        // assumed, because a sweep may touch others on its way.
        player.Sweep(brush.Owner, checkpoints.Take(3));
        var counted = brush.triggerScript.triggeredObjs;
        Assert.NotEqual(0, counted);

        player.Click("Tab 2");
        player.Click("Choice 1");
        player.Wait(1);

        // Picking another blush clears the drawn lines and arms the checkpoints again, but the
        // count carries on from where it was.
        Assert.Equal((counted, 0), (brush.triggerScript.triggeredObjs, brush.Pen.LineParent.ChildCount));
        Assert.All(checkpoints, checkpoint => Assert.True(checkpoint.Collider.Enabled));
        Assert.True(player.CanReach(brush.Owner));
    }

    [Fact]
    public void SleevesGoOverTheDressAndALongGownBlocksTheShoes()
    {
        using var player = OpenDressUp();
        var dressUp = player.Await<DressUpScene>();
        var dresses = dressUp.dataCollection[DressUpScene.Dress];
        player.Click("Tab 0");

        // Each row holds the choice clicked, the dress sprite then worn, whether the sleeves show
        // and whether the shoes tab can be used. The order matters: choice 6 adds sleeves over
        // dress 1 from the row before, and choice 5 replaces the dress, drops the sleeves and
        // blocks the shoes.
        foreach (var (choice, worn, sleeves, shoes) in new[] { (1, 1, false, true), (6, 1, true, true), (5, 5, false, false) })
        {
            player.Click($"Choice {choice}");
            Assert.Equal(dresses.sprites[worn], dresses.renderer.Sprite);
            Assert.Equal((sleeves, shoes), (dresses.armDress!.Active, dressUp.Tabs.Child(DressUpScene.Shoes).Button.Interactable));
        }
    }

    [Fact]
    public void EachPhotoIsANewFile()
    {
        using var player = OpenDressUp();

        for (var photo = 0; photo < 2; photo++)
        {
            player.ClickOnce("Camera");
            player.Wait(1.5f);
            player.ClickOnce("Close");
        }

        // Two files in the folder mean that the second photo did not overwrite the first.
        Assert.Equal(2, Directory.GetFiles(player.Platform.PhotoFolder, "*.jpg").Length);
    }

    [Fact]
    public void APhotoThatCannotBeSavedIsLoggedAndCannotBeShared()
    {
        using var player = OpenDressUp();
        player.Tolerate("could not be saved");
        Directory.CreateDirectory(player.Platform.DataFolder);
        // A file with the folder's own path keeps the folder from being created, so saving must
        // fail. The data folder is made first because WriteAllText does not create missing
        // directories.
        File.WriteAllText(player.Platform.PhotoFolder, "A file stands where the folder should be.");

        player.ClickOnce("Camera");
        player.Wait(1.5f);

        var panel = player.Await<ResultPhotoPanel>();
        Assert.Single(player.Platform.Errors);
        Assert.Contains("not be saved", panel.Status.Text);
        Assert.False(panel.ShareBtn.Interactable);
    }

    /// <summary>
    /// The flag is set after start-up, when GameManagerNew.Instance can be reached, and before the
    /// scene that depends on it is loaded.
    /// </summary>
    private static Player OpenDressUp() => StudioFixture.Open(StudioScenes.Makeup, () => GameManagerNew.Instance.isCallingDressUp = true);
}
