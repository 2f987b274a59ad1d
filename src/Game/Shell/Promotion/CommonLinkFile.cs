using System.Text;

namespace CalmClinic.Game.Shell.Promotion;

/// <summary>
/// The cached document: an MS-NRBF stream of a header, one string record and the end mark. Nothing else of that format is
/// read, so the file can never name a type to create.
/// </summary>
public static class CommonLinkFile
{
    private const byte MessageEnd = 11;

    // The header (root object 1, no headers, version 1.0), then the start of the string record with id 1.
    private static ReadOnlySpan<byte> Opening => [0, 1, 0, 0, 0, 255, 255, 255, 255, 1, 0, 0, 0, 0, 0, 0, 0, 6, 1, 0, 0, 0];

    public static void Write(string path, string text)
    {
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes, Encoding.UTF8);
        writer.Write(Opening);
        writer.Write(text);
        writer.Write(MessageEnd);
        SafeFile.Write(path, bytes.ToArray());
    }

    /// <summary>Null unless the file is exactly one string.</summary>
    public static string? Read(string path)
    {
        using var file = File.OpenRead(path);
        using var reader = new BinaryReader(file, Encoding.UTF8);
        try
        {
            var text = Opening.SequenceEqual(reader.ReadBytes(Opening.Length)) ? reader.ReadString() : null;
            return reader.ReadByte() == MessageEnd && file.Position == file.Length ? text : null;
        }
        catch (Exception fault) when (fault is IOException or FormatException)
        {
            return null;
        }
    }
}
