namespace CalmClinic.Engine.Storage;

/// <summary>Writes files so that a kill at any moment leaves the old content or the new.</summary>
public static class SafeFile
{
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var draft = path + ".tmp";
        using (var stream = File.Create(draft))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }

        File.Move(draft, path, overwrite: true);
    }

    /// <summary>Whether the fault is the file system saying no, rather than a mistake in the program.</summary>
    public static bool IsRefusal(Exception fault) => fault is IOException or UnauthorizedAccessException;
}
