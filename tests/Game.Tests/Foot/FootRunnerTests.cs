/*
 * Checks how the runner ends activities and levels, reads and raises the stored level, and behaves
 * around leaving and advert breaks. Tests that stay in the foot scene use the fixture's Start with
 * a level of one step. Those that move between scenes or need an advert build a Player on the
 * whole scene catalogue and open the level from there. Runner and Scene look up the current
 * instance at each use, so they follow the scene that is loaded.
 */
using CalmClinic.Game.Common.Washing;
using CalmClinic.Game.FootGhost.Foot;
using CalmClinic.Game.FootGhost.Foot.Levels;
using CalmClinic.Game.FootGhost.Foot.Washing;
using CalmClinic.Game.Shell;
using CalmClinic.Game.Shell.Adverts;
using CalmClinic.Game.Shell.Menu;
using CalmClinic.Playthroughs.Foot;
using CalmClinic.Playthroughs.Shell;
using static CalmClinic.Game.Tests.Foot.FootFixture;

namespace CalmClinic.Game.Tests.Foot;

public sealed class FootRunnerTests
{
    /// <summary>
    /// This level gets none of the idle activities that Start(view, steps) appends, so the first
    /// EndActivity finishes it.
    /// </summary>
    private static readonly FootLevel OneStep = new(FootLevels.All[0].View, Idle);

    [Fact]
    public void TheLastActivityFillsThePanelAtOnceAndAFurtherEndIsIgnored()
    {
        using var player = Start(OneStep);
        var (last, background) = (Runner.CurrentActivity!, Camera.Main.Background);
        // The idle step changes nothing on the foot, so hiding the dirt is what makes the after
        // picture differ from the before picture.
        Scene.Dirt.Hide();

        Runner.EndActivity();
        Runner.EndActivity();

        var pictures = ScreenShotManagerNewFootASMR.instance;
        Assert.Equal((1, true, true), (Runner.ActivityCounter, Runner.finishPanel.IsShown, last.IsAlive));
        Assert.Same(pictures.screenShotTextureAfter, pictures.finishPanelImageAfter!.Sprite!.Texture);
        Assert.NotEqual(pictures.screenShotTextureBefore!.Pixels, pictures.screenShotTextureAfter!.Pixels);
        Assert.Equal(background, Camera.Main.Background);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(7)]
    public void AStoredLevelOutOfRangePlaysTheFirst(int stored)
    {
        using var player = Start(OneStep, new() { ["ActivityLevel"] = stored });

        // The counter starts from zero and the label from one, so index 0 reads "LEVEL 1".
        Assert.Equal((0, "LEVEL 1"), (Runner.levelCounter, Scene.LevelText.Text));
        Assert.Contains(player.Platform.Lines, line => line.Message.Contains($"no level {stored}"));
    }

    /// <summary>
    /// Next raises a stored 2 to 3 but leaves 5 as it is, while Home and Replay leave the stored
    /// level alone.
    /// </summary>
    [Theory]
    [InlineData("Next", 2, 3)]
    [InlineData("Next", 5, 5)]
    [InlineData("Home", 2, 2)]
    [InlineData("Replay", 2, 2)]
    public void OnlyNextOnTheNewestLevelUnlocksAnother(string button, int unlocked, int expected)
    {
        using var player = new Player(SceneTable.Catalog, save: new() { ["Level"] = unlocked });
        player.OpenLevel(SceneName.Foot_Asmr);
        player.Until(() => Runner.IsActivityRunning, "the first activity");
        while (!Runner.IsLevelComplete)
        {
            Runner.EndActivity();
        }

        // Replay loads the same scene again, so the scene's name cannot show that a load took
        // place. The number of loads can.
        var loads = Stage.Loads;
        player.ClickOnce(Runner.finishPanel.Child(button));
        player.Until(() => Stage.Loads > loads, "a scene to load");

        Assert.Equal((button == "Replay" ? SceneNames.Foot : SceneNames.MainMenu, expected), (Stage.Name, Store.GetInt("Level")));
    }

    [Fact]
    public void HomeInMidStepLeavesALevelThatCanBePlayedAfresh()
    {
        using var player = new Player(SceneTable.Catalog);
        player.OpenLevel(SceneName.Foot_Asmr);
        var soap = player.Running<DirtController_Foot>(it => it.canDrag);
        player.Bring(soap, SoapAndShower.BubbleTag);

        player.ClickOnce("Home");
        player.UntilScene(SceneNames.MainMenu);
        // The soap is still the one from the scene just left, so this shows that its loop did not
        // play on into the menu.
        Assert.False(soap.BubblesLoop!.IsPlaying);

        player.OpenLevel(SceneName.Foot_Asmr);
        FootRoutes.PlayLevel(player, 0);
    }

    [Fact]
    public void ABreakCountsDownOnlyWithAnAdvertReadyAndPlayGoesOnBeneathIt()
    {
        // The block disposes the first player before the second one is built, so the two scenes do
        // not overlap.
        using (Start(OneStep))
        {
            Runner.ShowAD();
            Assert.False(Runner.loadingAdObject.IsShown);
        }

        using var player = new Player(SceneTable.Catalog);
        player.OpenLevel(SceneName.Foot_Asmr);
        var soap = player.Running<DirtController_Foot>(it => it.canDrag);
        player.Until(AdsManager.Instance.CheckInterstitialIsAvailable, "an advert", seconds: 120);
        Runner.ShowAD();
        // The count reads 2 after 1.1 seconds and is gone after 3.1, which fits a count from
        // three. The press in between must still take hold of the soap.
        player.Wait(1.1f);
        player.Press(Vector2.Zero);
        Assert.Equal(("2", true), (Runner.adTimer.Text, soap.IsHeld));

        player.Wait(2);
        Assert.False(Runner.loadingAdObject.IsShown);
    }
}
