using System.Collections;

namespace CalmClinic.Game.WaterSort.Puzzles;

/// <summary>One bottle of a level: a colour for each unit of liquid, bottom first.</summary>
public sealed record LevelColumn(IReadOnlyList<int> values) : IEnumerable<int>
{
    public IEnumerable<LiquidData> Runs()
    {
        for (var start = 0; start < values.Count;)
        {
            var groupId = values[start];
            var length = values.Skip(start).TakeWhile(unit => unit == groupId).Count();
            yield return new LiquidData(groupId, length);
            start += length;
        }
    }

    public IEnumerator<int> GetEnumerator() => values.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
