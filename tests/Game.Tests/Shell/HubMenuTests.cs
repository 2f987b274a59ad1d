using CalmClinic.Game.Shell;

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
        Assert.InRange(Store.GetInt("levelNumber", -1), lowest, highest);
    }

    [Fact]
    public void TheOverlayLiftsOnTheReceptionBeforeAnyoneSpeaks()
    {
        using var player = HubFixture.Open();
        Assert.Equal(0, player.Await("Fade").Visual.Alpha);
        Assert.Null(Stage.Find("Bubble"));
        player.Await("Bubble", seconds: 3);
    }
}
