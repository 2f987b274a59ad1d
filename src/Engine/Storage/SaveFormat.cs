/*
 * Turns the settings into JSON bytes and back for DiskSaveFile. Encode sorts the values into three
 * sections by their runtime type, and Decode reads each section with the matching reader, so an
 * int and a float come back as what they were. The section names and the text form of floats must
 * stay alike in both methods.
 */
using System.Buffers;
using System.Globalization;
using System.Text.Json;

namespace CalmClinic.Engine.Storage;

/// <summary>The save as JSON: <c>{ "ints": {...}, "floats": {...}, "texts": {...} }</c>.</summary>
internal static class SaveFormat
{
    public static byte[] Encode(IReadOnlyDictionary<string, object> values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true });

        // Picks the values whose runtime type is T. The ordinal sort makes equal settings give
        // equal bytes, whatever the dictionary's order.
        void Section<T>(string name, Action<string, T> write)
        {
            json.WriteStartObject(name);
            foreach (var (key, value) in values.Where(pair => pair.Value is T).OrderBy(pair => pair.Key, StringComparer.Ordinal))
            {
                write(key, (T)value);
            }

            json.WriteEndObject();
        }

        json.WriteStartObject();
        Section<int>("ints", json.WriteNumber);

        // As text, because JSON's numbers cannot hold an infinity.
        Section<float>("floats", (key, value) => json.WriteString(key, value.ToString("R", CultureInfo.InvariantCulture)));
        Section<string>("texts", json.WriteString);
        json.WriteEndObject();
        // The writer holds back its last bytes until it is flushed, so reading the buffer earlier
        // would cut the JSON short.
        json.Flush();
        return buffer.WrittenSpan.ToArray();
    }

    /// <summary>Null if the content is not a whole, rightly typed save.</summary>
    public static Dictionary<string, object>? Decode(byte[] content)
    {
        // One bad entry rejects the whole save: a missing section, a wrong JSON type, or an int
        // such as 1.5. DiskSaveFile takes the null as damage and moves the file aside.
        try
        {
            using var document = JsonDocument.Parse(content);
            var values = new Dictionary<string, object>();

            void Section(string name, Func<JsonElement, object> read)
            {
                foreach (var entry in document.RootElement.GetProperty(name).EnumerateObject())
                {
                    values[entry.Name] = read(entry.Value);
                }
            }

            Section("ints", value => value.GetInt32());
            // A JSON null becomes an empty text, which float.Parse refuses with a FormatException.
            Section("floats", value => float.Parse(value.GetString() ?? "", CultureInfo.InvariantCulture));
            Section("texts", value => value.GetString() ?? throw new FormatException());
            return values;
        }
        catch (Exception fault) when (fault is JsonException or FormatException or InvalidOperationException or KeyNotFoundException)
        {
            return null;
        }
    }
}
