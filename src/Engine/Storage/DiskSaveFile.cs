namespace CalmClinic.Engine.Storage;

/// <summary>The save in a folder, with a second copy to fall back on. A damaged file is set aside, never overwritten.</summary>
public sealed class DiskSaveFile(string folder, ILog log) : ISaveFile
{
    private readonly string[] copies = [Path.Combine(folder, "save.json"), Path.Combine(folder, "save.backup.json")];
    private readonly HashSet<string> untouchable = [];
    private bool reportedUnwritable;

    /// <summary>Reads the newest good copy. That is not always the first: it may have been locked all through the last sitting.</summary>
    public IReadOnlyDictionary<string, object> Read()
    {
        var good = copies.Select(Read).OfType<Copy>().ToList();
        if (good.Count == 0 && untouchable.Count > 0)
        {
            // The game starts afresh, and that must not outdate the progress in a copy that is only out of reach.
            untouchable.UnionWith(copies);
        }

        return good.MaxBy(copy => copy.Written)?.Values ?? [];
    }

    public bool Write(IReadOnlyDictionary<string, object> values)
    {
        try
        {
            var content = SaveFormat.Encode(values);
            foreach (var path in copies.Except(untouchable))
            {
                SafeFile.Write(path, content);
            }

            return true;
        }
        catch (Exception fault) when (SafeFile.IsRefusal(fault))
        {
            if (!reportedUnwritable)
            {
                reportedUnwritable = true;
                log.Write(LogLevel.Warning, $"Progress cannot be saved in {folder}: {fault.Message}");
            }

            return false;
        }
    }

    private Copy? Read(string path)
    {
        try
        {
            if (!File.Exists(path))
            {
                return null;
            }

            if (SaveFormat.Decode(File.ReadAllBytes(path)) is { } values)
            {
                return new Copy(values, File.GetLastWriteTimeUtc(path));
            }

            var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(name => !File.Exists(name));
            File.Move(path, aside);
            log.Write(LogLevel.Warning, $"The save {path} is damaged. It is kept as {aside}, and the last good copy is used.");
            return null;
        }
        catch (Exception fault) when (SafeFile.IsRefusal(fault))
        {
            untouchable.Add(path);
            log.Write(LogLevel.Warning, $"The save {path} cannot be read and is left as it is: {fault.Message}");
            return null;
        }
    }

    private sealed record Copy(Dictionary<string, object> Values, DateTime Written);
}
