/*
 * Plays the water sort on the live board with the help of Puzzle, which works on a copy in
 * letters. Sort repeats PlayOn until the level is won; PlayOn reads the board, looks up or
 * searches the next pours and taps them in. The plan is shared by the rounds of one Sort, so a
 * board already solved is not searched again. Before each round and at the end the liquid is
 * counted against the level's own.
 */
using CalmClinic.Game.WaterSort;
using CalmClinic.Game.WaterSort.Board;
using CalmClinic.Game.WaterSort.Bottles;

namespace CalmClinic.Playthroughs.WaterSort;

/// <summary>What a player does at the water sort's board.</summary>
public static class PuzzleMoves
{
    private const int PoursPerAttempt = 4;

    /// <summary>
    /// Asked for anew at each use, so it follows the instance when the scene is loaded again.
    /// </summary>
    private static LevelManager Board => LevelManager.Instance;

    /// <summary>The board as it stands, leaving out the pours that are under way.</summary>
    public static Puzzle Read() => Puzzle.Of(Board.Holders.Select(holder => Units(holder.Contents)));

    extension(Player player)
    {
        /// <summary>Taps the two bottles as soon as both are free, and does not wait for the pour.</summary>
        public void StartPour(int from, int to)
        {
            var (source, target) = (Board.Holders[from], Board.Holders[to]);
            player.Until(() => !source.IsInPour && !target.IsInPour, "both bottles to stand");
            player.Tap(source);
            player.Tap(target);
        }

        public void Pour(int from, int to)
        {
            player.StartPour(from, to);
            player.UntilBoardRests();
        }

        public void UntilBoardRests() => player.Until(() => !Board.pouring, "the pours to end");

        /// <summary>Plays until the level is won, with pours side by side, and starts again if stray taps have led to a dead end.</summary>
        public void Sort(string label)
        {
            // From a board written out as text to its next pour. The text keeps the order of the
            // bottles, which matters because a pour names them by position.
            var plan = new Dictionary<string, (int From, int To)>();
            player.Repeat(label, () => Board.IsWon, () => player.PlayOn(plan), seconds: 400);
            player.UntilBoardRests();
            player.CheckNothingIsLost();
        }

        public void CheckNothingIsLost()
        {
            // Compares the colours without regard to place: "AB|BA" and "AA|BB" both give "AABB".
            player.CheckEqual(Tally(Puzzle.Of(Board.Level)), Tally(Read()), "the liquid on the board");
            var amounts = Board.Holders.SelectMany(holder => holder.Liquids).Select(liquid => liquid.Value);
            // Units cuts amounts down to whole numbers, so the comparison above could miss a
            // fraction; this check catches it.
            player.Check(amounts.All(float.IsInteger), "a bottle holds part of a unit");
            player.Check(Progress.Balance >= 0, "the balance is below zero");
        }

        private void PlayOn(Dictionary<string, (int From, int To)> plan)
        {
            player.UntilBoardRests();
            player.CheckNothingIsLost();
            // A bottle still lifted from an earlier tap is tapped again first, or the next pour's
            // first tap would be taken as its second.
            if (Board.Holders.FirstOrDefault(holder => holder.IsPending) is { } lifted)
            {
                player.Tap(lifted);
            }

            var board = Read();
            // No way from here means a dead end. After the restart the round ends, and the next
            // one reads the fresh board.
            if (!plan.ContainsKey(board.ToString()) && !Extend(plan, board))
            {
                player.ClickOnce("Restart");
                return;
            }

            // The copy moves ahead of the real board, whose pours are still running: up to four
            // are started before the round waits. A sorted board has no entry in the plan, which
            // ends the loop early.
            for (var pours = 0; pours < PoursPerAttempt && plan.TryGetValue(board.ToString(), out var pour); pours++)
            {
                player.StartPour(pour.From, pour.To);
                board = board.Pour(pour.From, pour.To)!;
            }

            player.UntilBoardRests();
        }
    }

    /// <summary>
    /// Files each pour under the board that stands before it. Null from Solve means unsolvable and
    /// gives false; an empty way means already sorted and gives true with nothing added.
    /// </summary>
    private static bool Extend(Dictionary<string, (int From, int To)> plan, Puzzle board)
    {
        var way = board.Solve();
        foreach (var pour in way ?? [])
        {
            plan[board.ToString()] = pour;
            board = board.Pour(pour.From, pour.To)!;
        }

        return way is not null;
    }

    /// <summary>
    /// Spreads each colour over its amount: colours 2 and 0 with amounts 3 and 1 give 2, 2, 2, 0.
    /// </summary>
    private static IEnumerable<int> Units(levelCol contents) =>
        contents.colorValues.SelectMany((colour, i) => Enumerable.Repeat(colour, (int)contents.liquidFillValue[i]));

    private static string Tally(Puzzle board) => string.Concat(board.Bottles.SelectMany(bottle => bottle).Order());
}
