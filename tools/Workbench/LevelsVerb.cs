/*
 * Generates the level files from a seeded random source. Run pairs each level file with a row of
 * Groups by position, and Stretch fills each size in that row by dealing, testing and repainting
 * boards. The random source and the set of dealt boards are shared by all the files, so one more
 * random draw anywhere, or another order of sizes, changes the boards that follow.
 */
using CalmClinic.Game.WaterSort.Bottles;
using CalmClinic.Game.WaterSort.Puzzles;
using CalmClinic.Playthroughs.WaterSort;

namespace CalmClinic.Workbench;

/// <summary>Deals the water sort's level files from a seed, keeping only boards that the solver can sort.</summary>
internal sealed class LevelsVerb(int seed)
{
    public const int ShippedSeed = 1;

    private static readonly (int Levels, int Colours, int Empty)[][] Groups =
    [
        [(2, 2, 1), (13, 3, 2), (35, 4, 2), (50, 5, 2)],
        [(50, 6, 2), (50, 7, 2)],
        [(50, 8, 2), (50, 9, 2)],
        [(100, 10, 2)],
    ];

    private readonly Random random = new(seed);
    private readonly HashSet<string> dealt = [];

    public bool Run(string folder)
    {
        foreach (var (file, stretches) in LevelFile.All.Zip(Groups))
        {
            var path = Path.Combine(folder, file.Name);
            // Lazy: boards are dealt while Format reads the levels, and reading them twice would
            // deal new ones. Numbers run on across a file's sizes, so in the first file level 3 is
            // the first with three colours.
            var levels = stretches.SelectMany(Stretch).Select((board, i) => board.ToLevel(i + 1));
            SafeFile.Write(path, System.Text.Encoding.UTF8.GetBytes(LevelFile.Format(levels)));
            Console.WriteLine(path);
        }

        return true;
    }

    /// <summary>Levels of one size, those that take fewer pours first.</summary>
    private IEnumerable<Puzzle> Stretch((int Levels, int Colours, int Empty) size)
    {
        var found = new List<(Puzzle Board, int Pours)>();
        while (found.Count < size.Levels)
        {
            var board = Deal(size.Colours, size.Empty);
            // The order matters: Add also remembers boards that turn out unsolvable, so the costly
            // solver never sees the same key twice.
            if (!board.HasFinishedBottle && dealt.Add(board.Key) && board.Solve() is { } way)
            {
                found.Add((Repaint(board), way.Count));
            }
        }

        return found.OrderBy(level => level.Pours).Select(level => level.Board);
    }

    private Puzzle Deal(int colours, int empty)
    {
        // Whole division gives each colour MAXValue units: if that were 4, units 0 to 3 would be
        // colour 0 and 4 to 7 colour 1.
        var units = Enumerable.Range(0, colours * Holder.MAXValue).Select(unit => unit / Holder.MAXValue).ToArray();
        random.Shuffle(units);
        return Puzzle.Of(units.Chunk(Holder.MAXValue).Concat(Enumerable.Repeat<int[]>([], empty)));
    }

    /// <summary>Picks the board's colours afresh. The table's last and darkest ones appear only when the others run out.</summary>
    private Puzzle Repaint(Puzzle board)
    {
        const int BrightColours = 8;
        var palette = Enumerable.Range(0, BottleLayout.Colours.Count).ToArray();
        // Only the first eight entries are shuffled, so colours 8 and 9 keep their place. A board
        // of three colours gets any three of the first eight.
        random.Shuffle(palette.AsSpan(0, BrightColours));
        return Puzzle.Of(board.ToLevel(0).map.Select(column => column.Select(colour => palette[colour])));
    }
}
