using System.Text.Json;
using CalmClinic.Game.WaterSort.Bottles;

namespace CalmClinic.Game.WaterSort.Puzzles;

/// <summary>
/// The JSON text of one group of levels. Unknown keys are ignored, and a missing one reads as 0 or as an empty list. A bottle that
/// would overflow, or a colour that the liquids do not have, is refused here, where the file can still be named.
/// </summary>
public sealed record LevelFile(string Name, Func<string> ReadText)
{
    public const int Groups = 4;

    /// <summary>The game's own files, one for each group.</summary>
    public static IReadOnlyList<LevelFile> All { get; } = [.. Enumerable.Range(0, Groups).Select(Shipped)];

    public static string Format(IEnumerable<Level> levels)
    {
        var lines = levels.Select(level => $$"""  {"no": {{level.no}}, "map": [{{string.Join(", ", level.map.Select(Format))}}]}""");
        return $"{{\"levels\": [\n{string.Join(",\n", lines)}\n]}}\n";
    }

    public LevelGroup Parse()
    {
        try
        {
            using var document = JsonDocument.Parse(ReadText());
            return new LevelGroup([.. Items(document.RootElement, "levels").Select(ReadLevel)]);
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException or FormatException or IOException)
        {
            throw new FormatException($"The level file {Name} cannot be read: {fault.Message}", fault);
        }
    }

    private static LevelFile Shipped(int group)
    {
        var name = $"levels-{group}.json";
        return new LevelFile(name, () => File.ReadAllText(Path.Combine(Art.Folder, "water", name)));
    }

    private static string Format(LevelColumn column) => $$"""{"values": [{{string.Join(',', column.values)}}]}""";

    private static Level ReadLevel(JsonElement level, int position) =>
        new(level.TryGetProperty("no", out var no) ? no.GetInt32() : 0, [.. Items(level, "map").Select(column => ReadColumn(column, position))]);

    private static LevelColumn ReadColumn(JsonElement column, int position)
    {
        var values = Items(column, "values").Select(unit => unit.GetInt32()).ToList();
        if (values.Count > Holder.MAXValue || values.Exists(colour => colour < 0 || colour >= BottleLayout.Colours.Count))
        {
            throw new FormatException($"level {position + 1} has a bottle of [{string.Join(',', values)}]");
        }

        return new(values);
    }

    private static List<JsonElement> Items(JsonElement parent, string key) =>
        parent.TryGetProperty(key, out var list) ? [.. list.EnumerateArray()] : [];
}
