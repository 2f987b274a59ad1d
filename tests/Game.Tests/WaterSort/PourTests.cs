/*
 * Plays pours on small boards and checks what taps, undo and a win may do while liquid is still
 * moving. A board is written as bottles split by bars, each from its bottom to its top, and
 * BoardFixture.Bottles gives the present state in the same form. StartPour returns with the pour
 * under way, which lets a test overlap a second pour or a tap; UntilBoardRests comes before the
 * final state is compared. The tests reach the board through the shared LevelManager.Instance.
 */
using CalmClinic.Game.WaterSort;
using CalmClinic.Game.WaterSort.Board;
using CalmClinic.Game.WaterSort.Bottles;
using CalmClinic.Playthroughs.WaterSort;

namespace CalmClinic.Game.Tests.WaterSort;

public sealed class PourTests
{
    private static LevelManager Board => LevelManager.Instance;

    /// <summary>
    /// The index of the lifted bottle, or -1 when none is lifted.
    /// </summary>
    private static int Lifted => Board.Holders.ToList().FindIndex(holder => holder.IsPending);

    /// <summary>
    /// Taps are bottle indices. A pour moves as much of the top run as fits: BAAA onto BA has room
    /// for two, giving BA and BAAA. Where tops differ or the target is full, the lift passes to the
    /// tapped bottle instead. Empty and finished bottles do not lift, as the first and last cases
    /// show.
    /// </summary>
    [Theory]
    [InlineData("AB|BA|", "2", "AB|BA|", -1)]
    [InlineData("AB|BA|", "00", "AB|BA|", -1)]
    [InlineData("AB|BA|", "01", "AB|BA|", 1)]
    [InlineData("BA|BBBA|", "01", "BA|BBBA|", 1)]
    [InlineData("BAAA|BA|", "01", "BA|BAAA|", -1)]
    [InlineData("BAA|BA|", "02", "B|BA|AA", -1)]
    [InlineData("BAA|AA|B", "011", "B|AAAA|B", -1)]
    public void TapsLiftLowerAndPour(string board, string taps, string after, int lifted)
    {
        using var player = BoardFixture.Open(board);
        foreach (var tap in taps)
        {
            player.Tap(Board.Holders[tap - '0']);
            player.UntilBoardRests();
        }

        Assert.Equal((after, lifted), (BoardFixture.Bottles, Lifted));
    }

    [Fact]
    public void TheSettingsPopupKeepsTapsFromTheBoard()
    {
        using var player = BoardFixture.Open("AB|BA|");
        player.Click("Settings");
        player.Tap(Board.Holders[0]);

        Assert.Equal(-1, Lifted);
    }

    [Fact]
    public void APoursTargetCanBeNeitherLiftedNorPouredInto()
    {
        // Bottle 2 receives an A from bottle 0, so the A of bottle 3 would match it. Only the pour
        // still running can be the reason for refusing the tap.
        using var player = BoardFixture.Open("BA|AB||A|AB|");
        player.StartPour(0, 2);
        player.Wait(0.6f);
        player.StartPour(4, 5);
        player.Tap(Board.Holders[2]);
        Assert.Equal(-1, Lifted);

        player.Tap(Board.Holders[3]);
        player.Tap(Board.Holders[2]);
        Assert.True(Board.Holders[0].IsInPour && Board.Holders[4].IsInPour);
        // The field names the target of the later pour. The end of the earlier pour must not clear
        // it, which is why it is checked again before the board rests.
        Assert.Same(Board.Holders[5], Board.perviousHolder);
        player.Until(() => !Board.Holders[0].IsInPour, "the first pour to end");
        Assert.Same(Board.Holders[5], Board.perviousHolder);
        player.UntilBoardRests();
        Assert.Equal(("B|AB|A|A|A|B", 3, null), (BoardFixture.Bottles, Lifted, Board.perviousHolder));
    }

    [Fact]
    public void UndoWaitsForPoursAndTakesOverlappingOnesBackWhole()
    {
        using var player = BoardFixture.Open("BAA|ABB||", (Progress.UndoKey, 3));
        player.StartPour(0, 2);
        player.Wait(0.6f);
        player.StartPour(1, 3);
        player.Until(() => !Board.Holders[0].IsInPour, "the first pour to end");
        // A fractional total proves that the second pour is still under way when Undo is clicked.
        Assert.False(float.IsInteger(Board.Holders[1].CurrentTotal));

        player.Click("Undo");
        player.UntilBoardRests();
        // The early click changed nothing and cost no charge: both pours are complete and 3
        // charges remain.
        Assert.Equal(("B|A|AA|BB", 3), (BoardFixture.Bottles, Progress.UndoCharges));

        player.Click("Undo");
        // The last pour comes back as a whole, both Bs at once, and the earlier one stays.
        Assert.Equal("B|ABB|AA|", BoardFixture.Bottles);
        player.CheckNothingIsLost();
    }

    [Fact]
    public void AWinStopsThePlayAtOnceSealsTheLastBottleAndEndsTheLevelOnce()
    {
        // Two pours complete the As and the Bs. The lone C does not hold up the win, yet its
        // bottle would be free to lift if play went on.
        using var player = BoardFixture.Open("AAA|A|BB|BB|C|", (Progress.UndoKey, 3));
        player.Pour(2, 3);
        player.Pour(1, 0);
        player.Tap(Board.Holders[4]);

        Assert.Equal(-1, Lifted);
        Assert.DoesNotContain(["Undo", "Shop", "Restart"], name => player.CanReach(Stage.Find(name)!));
        Assert.True(Board.Holders[0].Cork.Active);
        // The wait is long enough for a second ending to be heard, if there were one.
        player.Wait(6);
        Assert.Single(player.Heard, "Fanfare");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(4)]
    public void LiquidStaysInsideTheGlassAndLevelThroughoutAPour(int skin)
    {
        using var player = BoardFixture.Open("ABCD|", (Progress.Skins.SelectedKey, skin));
        // The bounds are those of the skin's own cavity, grown by 0.01 to allow for rounding.
        var (bottle, inside) = (Board.Holders[0], BottleLayout.Pictures[$"cavity-{skin}"].Bounds.Grown(0.01f));
        player.StartPour(0, 1);
        while (Board.pouring)
        {
            player.Tick();
            foreach (var body in bottle.Liquids.Select(liquid => liquid.Body))
            {
                Assert.All(body.Corners, corner => Assert.True(inside.Contains(corner)));
            }

            // The body of a layer is cut from the cavity, so its longest edge in a bottle that lies on its side is its surface.
            if (bottle.Pool.Flow == 1)
            {
                var corners = bottle.Liquids[1].Body.Corners.Select(bottle.Owner.ToWorld).ToList();
                // The modulo closes the outline by joining the last corner to the first. Corners
                // are in world space, because in the bottle's own space the surface tilts as the
                // bottle turns.
                var surface = corners.Select((corner, i) => corner - corners[(i + 1) % corners.Count]).MaxBy(edge => edge.Length());
                Assert.InRange(MathF.Abs(surface.Y / surface.X), 0, 0.03f);
            }
        }
    }
}
