namespace CalmClinic.Game.WaterSort.Puzzles;

/// <summary>A level's number and its bottles, in the order in which they are laid out.</summary>
public sealed record Level(int no, List<LevelColumn> map)
{
    public static Level Empty => new(0, []);

    /// <summary>Each bottle's runs of one colour, bottom first.</summary>
    public IEnumerable<IEnumerable<LiquidData>> LiquidDataMap => map.Select(column => column.Runs());
}
