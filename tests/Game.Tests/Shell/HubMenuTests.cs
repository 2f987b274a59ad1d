/*
 * Checks in the hub which makeover Play stores and opens, and how the first speech bubble is timed
 * against the patient's fade and the loading overlay.
 */
using CalmClinic.Game.Shell;
using CalmClinic.Game.Shell.Overlays;

namespace CalmClinic.Game.Tests.Shell;

public sealed class HubMenuTests
{
    [Theory]
    [InlineData(3, 3, 3)]
    [InlineData(7, 7, 7)]
    [InlineData(8, 0, 7)]
    public void PlayOpensTheNextMakeoverOrAnyOnceAllAreDone(int progress, int lowest, int highest)
    {
        using var player = HubFixture.Open(("currentLevelUnlock", progress));
        player.Click("Play");
        player.UntilScene(SceneNames.Makeover);
        // Progress 3 must give level 3, while 8 means all are done and any of 0 to 7 will do. The
        // default of -1 makes a missing key fail.
        Assert.InRange(Store.GetInt("levelNumber", -1), lowest, highest);
    }

    [Fact]
    public void TheFirstLineFollowsThePatientToTheDeskWhileTheOverlayStillFills()
    {
        using var player = HubFixture.Enter();
        player.Wait(2.9f);
        Assert.Equal(0, player.Await("Fade").Visual.Alpha);
        Assert.Null(Stage.Find("Bubble"));
        player.Await("Bubble", seconds: 0.4f);
        Assert.True(LoadingCanvas.Instance.loadingPanel.Active);
    }
}
