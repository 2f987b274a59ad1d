namespace CalmClinic.Engine.Storage;

/// <summary>The save in a folder, with a second copy to fall back on. A damaged file is set aside, never overwritten.</summary>
public sealed class DiskSaveFile(string folder, ILog log) : ISaveFile
{
    private readonly string[] copies = [Path.Combine(folder, "save.json"), Path.Combine(folder, "save.backup.json")];
    private readonly HashSet<string> untouchable = [];
    private bool reportedUnwritable;

    public IReadOnlyDictionary<string, object> Read() => copies.Select(Read).ToList().Find(values => values is not null) ?? [];

    public void Write(IReadOnlyDictionary<string, object> values)
    {
        try
        {
            var content = SaveFormat.Encode(values);
            foreach (var path in copies.Except(untouchable))
            {
                SafeFile.Write(path, content);
            }
        }
        catch (Exception fault) when (SafeFile.IsRefusal(fault))
        {
            if (!reportedUnwritable)
            {
                reportedUnwritable = true;
                log.Write(LogLevel.Warning, $"Progress cannot be saved in {folder}: {fault.Message}");
            }
        }
    }

    private Dictionary<string, object>? Read(string path)
    {
        try
        {
            if (!File.Exists(path))
            {
                return null;
            }

            var values = SaveFormat.Decode(File.ReadAllBytes(path));
            if (values is null)
            {
                var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(name => !File.Exists(name));
                File.Move(path, aside);
                log.Write(LogLevel.Warning, $"The save {path} is damaged. It is kept as {aside}, and the last good copy is used.");
            }

            return values;
        }
        catch (Exception fault) when (SafeFile.IsRefusal(fault))
        {
            untouchable.Add(path);
            log.Write(LogLevel.Warning, $"The save {path} cannot be read and is left as it is: {fault.Message}");
            return null;
        }
    }
}
