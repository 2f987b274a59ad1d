using CalmClinic.Game.WaterSort.Bottles;
using CalmClinic.Game.WaterSort.Puzzles;

namespace CalmClinic.Playthroughs.WaterSort;

/// <summary>A water-sort board apart from any scene, and the search for its solution. A bottle is a letter for each unit.</summary>
public sealed class Puzzle(IEnumerable<string> bottles)
{
    // The search is greedy: a run of colour left to join counts for more than a pour made. Its ways are short, if not the shortest.
    private const int Greed = 2;

    public IReadOnlyList<string> Bottles { get; } = [.. bottles];

    /// <summary>The same for boards that differ only in the order of their bottles.</summary>
    public string Key => string.Join(' ', Bottles.Order(StringComparer.Ordinal));

    public bool IsSorted => SpareRuns == 0;

    public bool HasFinishedBottle => Bottles.Any(bottle => TopRun(bottle) == Holder.MAXValue);

    private int SpareRuns => Bottles.Sum(Runs) - Bottles.SelectMany(bottle => bottle).Distinct().Count();

    public static Puzzle Of(Level level) => Of(level.map.Select(column => column.values));

    public static Puzzle Of(IEnumerable<IEnumerable<int>> columns) =>
        new(columns.Select(column => string.Concat(column.Select(colour => (char)('A' + colour)))));

    public Level ToLevel(int no) => new(no, [.. Bottles.Select(bottle => new LevelColumn([.. bottle.Select(unit => unit - 'A')]))]);

    /// <summary>The board after the top run of one bottle, or as much of it as fits, has gone into another; null if none may.</summary>
    public Puzzle? Pour(int from, int to)
    {
        var (source, target) = (Bottles[from], Bottles[to]);
        var amount = Math.Min(TopRun(source), Holder.MAXValue - target.Length);
        var isSealed = TopRun(source) == Holder.MAXValue;
        if (from == to || amount == 0 || isSealed || (target.Length > 0 && target[^1] != source[^1]))
        {
            return null;
        }

        return new(Bottles.Select((bottle, i) => i == from ? source[..^amount] : i == to ? target + source[^amount..] : bottle));
    }

    /// <summary>The pours that sort the board; null if it cannot be sorted.</summary>
    public List<(int From, int To)>? Solve()
    {
        var open = new PriorityQueue<(Puzzle Board, List<(int, int)> Way), (int Cost, int Age)>([((this, []), (0, 0))]);
        var seen = new HashSet<string> { Key };
        while (open.TryDequeue(out var node, out _))
        {
            if (node.Board.IsSorted)
            {
                return node.Way;
            }

            for (var pair = 0; pair < Bottles.Count * Bottles.Count; pair++)
            {
                var (from, to) = Math.DivRem(pair, Bottles.Count);
                if (node.Board.Pour(from, to) is { } next && seen.Add(next.Key))
                {
                    open.Enqueue((next, [.. node.Way, (from, to)]), (node.Way.Count + Greed * next.SpareRuns, seen.Count));
                }
            }
        }

        return null;
    }

    public override string ToString() => string.Join('|', Bottles);

    private static int TopRun(string bottle) => bottle.Length == 0 ? 0 : bottle.Length - bottle.TrimEnd(bottle[^1]).Length;

    private static int Runs(string bottle) => bottle.Where((unit, i) => i == 0 || unit != bottle[i - 1]).Count();
}
