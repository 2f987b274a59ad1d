/*
 * Checks what finishing a water-sort level pays and which exits pay nothing. Each test opens a
 * small board through BoardFixture, with saved progress where it matters, pours until the board is
 * solved, and leaves by a button. The results are read from Progress, which holds the levels,
 * coins, meter and skins.
 */
using CalmClinic.Game.WaterSort;
using CalmClinic.Game.WaterSort.Board;
using CalmClinic.Game.WaterSort.Coins;
using CalmClinic.Playthroughs.WaterSort;

namespace CalmClinic.Game.Tests.WaterSort;

public sealed class AwardTests
{
    [Theory]
    [InlineData(0, 9, 15)]
    [InlineData(150, 10, 10)]
    [InlineData(250, 13, 10)]
    [InlineData(350, 14, 5)]
    [InlineData(100, 1, 10)]
    public void ContinuePaysThePlainAwardForThePoursMade(int completed, int pours, int award)
    {
        using var player = BoardFixture.Open("A||AAA", (Progress.LevelKey, completed));
        for (var i = 0; i < pours; i++)
        {
            // The single A goes back and forth between bottles 0 and 1, and the last pour drops it
            // into bottle 2. This makes any number of pours possible: with 9, the last one has i =
            // 8 and pours from bottle 0.
            player.Pour(i % 2, i == pours - 1 ? 2 : 1 - i % 2);
        }

        player.Click("Continue");
        Assert.Equal((completed + 1, award), (Progress.LevelsCompleted, Progress.Balance));
    }

    /// <summary>
    /// The bands run 2, 3, 5, 3, 2 from one end to the other, and 0.432 falls on none of them,
    /// which gives null.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(0.102f, 3)]
    [InlineData(0.432f, null)]
    [InlineData(0.622f, 5)]
    [InlineData(0.935f, 3)]
    [InlineData(1, 2)]
    public void TheMultiplierPeaksInTheMiddle(float value, int? multiplier) =>
        Assert.Equal(multiplier, LevelCompletePanel.MultiplierAt(value));

    [Fact]
    public void TheMetersFifthStepLeavesTheWinToBeCollected()
    {
        // A meter at 0.8 needs one more win. It then shows 100% while the saved value is already
        // back at 0, and Continue must still count the level.
        using var player = BoardFixture.Open("A|AAA", (Progress.MeterKey, 0.8f));
        player.Pour(0, 1);
        player.Wait(5);
        Assert.Equal(("100%", 0), (LevelManager.Instance.fillAmountText.Text, Progress.Meter));

        player.Click("Continue");
        Assert.Equal((1, 1), (Progress.LevelsCompleted, Progress.Skins.OwnedCount));
    }

    [Theory]
    [InlineData("Replay")]
    [InlineData("Back")]
    public void TheOtherWaysOutPlayTheLevelAgainForNothing(string button)
    {
        using var player = BoardFixture.Open("A|AAA");
        player.Pour(0, 1);
        player.Click(button);

        // The board is back as it was written, with no level counted and no coins paid.
        Assert.Equal(("A|AAA", 0, 0), (BoardFixture.Bottles, Progress.LevelsCompleted, Progress.Balance));
    }
}
