/*
 * Checks how the hand runner moves between activities, levels and scenes, and what it stores on
 * the way. Tests open a level through HandFixture, end activities directly or by playing them, and
 * compare the runner's counters, the camera and the saved level. The saved values given to Open
 * are the baseline for the later checks.
 */
using CalmClinic.Game.Hand;
using CalmClinic.Game.Hand.Cream;
using CalmClinic.Game.Hand.Washing;
using CalmClinic.Game.Shell;
using CalmClinic.Playthroughs.Hand;

namespace CalmClinic.Game.Tests.Hand;

public sealed class HandRunnerTests
{
    [Fact]
    public void ASecondEndOfTheSameActivitySkipsNothingAndTheZoomIsUndone()
    {
        using var player = HandFixture.Open(1);
        player.Wait(1.5f);
        // Proves that the activity had zoomed in, since otherwise the return to the home size
        // below would show nothing.
        Assert.Equal(4.61f, Camera.Main.Size, 0.001f);

        HandFixture.Runner.EndActivity();
        player.Wait(0.5f);
        // Comes 0.5 s after the first end, before the next activity is checked. Counting it would
        // bring the counter to 2.
        HandFixture.Runner.EndActivity();
        player.Wait(3);

        Assert.Equal(1, HandFixture.Runner.ActivityCounter);
        Assert.Equal((Vector2.Zero, HandCamera.HomeSize), (Camera.Main.Owner.Position, Camera.Main.Size));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(8)]
    public void ALevelThatDoesNotExistIsPlayedAsTheFirst(int level)
    {
        // One value lies below the levels and one beyond them. Both have to fall back to level 0
        // and leave a log line naming the level asked for.
        using var player = HandFixture.Open(level);
        Assert.Equal(0, HandFixture.Runner.levelCounter);
        Assert.True(HandMoves.IsUp<DirtController_Hand>());
        Assert.Contains(player.Platform.Lines, line => line.Message.Contains($"no level {level}", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(6)]
    public void HomeInMidStepStoresNothingAndTheLevelCanBePlayedAfresh(int level)
    {
        using var player = HandFixture.Open(level, levelIndex: 5, unlocked: 4);
        player.Wait(0.6f);
        // Leaves a half-made drag behind, so that going home interrupts a step in progress.
        player.Press(Spot.Pixel(600, 200));
        player.MoveBy(-200, 300);
        player.Release();

        player.ClickOnce("Home");
        player.UntilScene(SceneNames.MainMenu);
        // Gives anything still pending from the hand scene 3 s to act before the stored level and
        // the speakers are checked.
        player.Wait(3);
        Assert.Equal(4, Store.GetInt("Level"));
        Assert.Empty(Stage.All<Speaker>());

        Stage.Load(SceneNames.Hand);
        player.UntilScene(SceneNames.Hand);
        HandRoutes.PlayLevel(player, level);
    }

    [Theory]
    [InlineData("Next", 5, 5, SceneNames.MainMenu)]
    [InlineData("Next", 3, 4, SceneNames.MainMenu)]
    [InlineData("Home", 5, 4, SceneNames.MainMenu)]
    [InlineData("Replay", 5, 4, SceneNames.Hand)]
    public void OnlyNextAfterTheNewestLevelUnlocksAnother(string button, int levelIndex, int unlocked, string scene)
    {
        // The stored level is 4. Next after level 5 raises it to 5, while Next after level 3 keeps
        // 4, as do Home and Replay even after level 5.
        using var player = HandFixture.Open(2, activitiesDone: 1, levelIndex: levelIndex, unlocked: 4);
        Assert.Equal($"LEVEL {levelIndex}", UIManager_HandASMR.instance.LevelText.Text);
        HandFixture.Runner.EndActivity();
        // The load count is taken once the panel is up, so the click has to add exactly one to it.
        var (panel, loads) = (player.Await("Finish Panel"), Stage.Loads);

        player.ClickOnce(panel.Child(button));

        Assert.Equal((scene, loads + 1, unlocked), (Stage.Name, Stage.Loads, Store.GetInt("Level")));
    }

    [Fact]
    public void TheTissueLeavesAFaintCreamAndTellsTheHandRunner()
    {
        using var player = HandFixture.Open(2);
        SkinMoves.Cream(player);
        player.Wait(0.3f);

        var cream = TissuePaperController_HandASMR.instance.cream;
        Assert.False(HandFixture.Runner.IsActivityRunning);
        Assert.True(cream.IsShown);
        // The cream is still shown but nearly transparent, so wiping thins it and does not hide
        // it.
        Assert.InRange(cream.Child(0).Visual.Alpha, 0.05f, 0.2f);
    }
}
