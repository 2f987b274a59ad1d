using System.Collections;

namespace CalmClinic.Game.WaterSort.Puzzles;

/// <summary>The levels of one file, in the order of play.</summary>
public sealed record LevelGroup(IReadOnlyList<Level> levels) : IEnumerable<Level>
{
    public IEnumerator<Level> GetEnumerator() => levels.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
