/*
 * Checks the level files and how progress and the number of bottles shape the board. The first
 * tests need no scene: LevelFile parses JSON into levels, Puzzle.Of turns a level into a board,
 * and Solve searches it. The last two open a board through BoardFixture and read the outcome from
 * the shared LevelManager.Instance, so they hold the player open until their checks are done.
 */
using CalmClinic.Game.WaterSort;
using CalmClinic.Game.WaterSort.Board;
using CalmClinic.Game.WaterSort.Bottles;
using CalmClinic.Game.WaterSort.Puzzles;
using CalmClinic.Playthroughs.WaterSort;

namespace CalmClinic.Game.Tests.WaterSort;

public sealed class LevelTests
{
    [Theory]
    [InlineData(0, "2+1 3+2 4+2 5+2")]
    [InlineData(1, "6+2 7+2")]
    [InlineData(2, "8+2 9+2")]
    [InlineData(3, "10+2")]
    public void EveryShippedLevelIsFairDistinctAndSolvable(int group, string sizes)
    {
        var levels = LevelFile.All[group].Parse().levels;
        var boards = levels.Select(Puzzle.Of).ToList();

        Assert.Equal(Enumerable.Range(1, 100), levels.Select(level => level.no));
        // Each size is full bottles + empty bottles, and Distinct keeps the order of first
        // appearance, so the string also fixes the order in which sizes come up: group 0 opens
        // with 2+1. A partly filled bottle would count on neither side.
        Assert.Equal(sizes, string.Join(' ', boards.Select(Size).Distinct()));
        Assert.Equal(boards.Count, boards.DistinctBy(board => board.Key).Count());
        // Colours are counted over the whole level, since the units of one colour lie scattered
        // over several columns and must add up to exactly one bottleful.
        Assert.All(levels.SelectMany(level => level.map.SelectMany(column => column).CountBy(colour => colour)), colour =>
        {
            Assert.InRange(colour.Key, 0, BottleLayout.Colours.Count - 1);
            Assert.Equal(Holder.MAXValue, colour.Value);
        });
        Assert.All(boards, board => Assert.False(board.HasFinishedBottle || board.Solve() is null, $"{board} is no puzzle"));

        static string Size(Puzzle board) => $"{board.Bottles.Count(each => each.Length == 4)}+{board.Bottles.Count(each => each == "")}";
    }

    /// <summary>
    /// Both bottles hold four units, so no pour has room and the search ends with null.
    /// </summary>
    [Fact]
    public void TheSolverKnowsADeadEnd() => Assert.Null(new Puzzle(["ABAB", "BABA"]).Solve());

    [Theory]
    [InlineData("""{"levels": [""")]
    [InlineData("""{"levels": [{"map": [{"values": ["red"]}]}]}""")]
    [InlineData("[]")]
    [InlineData("""{"levels": [{"map": [{"values": [1,1,1,1,1]}]}]}""")]
    [InlineData("""{"levels": [{"map": [{"values": [0]}]}, {"map": [{"values": [10]}]}]}""")]
    [InlineData("""{"levels": [{"map": [{"values": [-1]}]}]}""")]
    public void AMalformedFileIsNamedInItsError(string text) =>
        Assert.Contains("broken.json", Assert.Throws<FormatException>(new LevelFile("broken.json", () => text).Parse).Message);

    [Fact]
    public void UnknownKeysAreIgnoredAndMissingOnesAreEmpty()
    {
        var level = new LevelFile("odd", () => """{"levels": [{"hint": 1, "map": [{"values": [3,3,1,3]}, {}]}]}""").Parse().Single();

        // A missing number reads as 0. Only neighbouring units merge into a run, so 3,3,1,3
        // becomes two 3s, one 1 and one 3, and the two runs of 3 stay apart.
        Assert.Equal(0, level.no);
        Assert.Equal([[new(3, 2), new(1, 1), new(3, 1)], []], level.LiquidDataMap.Select(runs => runs.ToArray()));
    }

    /// <summary>
    /// A group spans 100 levels: 399 completed is 3 * 100 + 99, hence level 100 of group 3. From
    /// 400 on the groups are used up, and the level comes from 20 to 79 of group 3.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, 1)]
    [InlineData(99, 0, 100, 100)]
    [InlineData(100, 1, 1, 1)]
    [InlineData(399, 3, 100, 100)]
    [InlineData(400, 3, 20, 79)]
    public void TheCountOfLevelsCompletedChoosesTheLevel(int completed, int group, int lowest, int highest)
    {
        using var player = BoardFixture.Open("AB|BA", (Progress.LevelKey, completed));

        Assert.Equal((GameMode)group, LevelManager.Instance.GameMode);
        Assert.InRange(LevelManager.Instance.Level.no, lowest, highest);
    }

    [Theory]
    [InlineData(3, 3, 4)]
    [InlineData(6, 6, 6)]
    [InlineData(7, 4, 5)]
    [InlineData(12, 6, 7)]
    public void TheCameraFitsTheRowsOfBottles(int bottles, int inTopRow, int widthInBottles)
    {
        // Bottles are split by bars, so n - 1 bars make n empty bottles.
        using var player = BoardFixture.Open(new string('|', bottles - 1));
        var homes = LevelManager.Instance.Holders.Select(holder => holder.OriginalPoint).ToList();

        Assert.Equal(inTopRow, homes.Count(home => home.Y == homes[0].Y));
        // The unit is the distance between the first two bottles, so both must stand in the top
        // row. Seven bottles split into 4 and 3, and the view is 5 distances wide.
        Assert.Equal(widthInBottles, Camera.Main.View.Width / (homes[1].X - homes[0].X), 0.01f);
    }
}
