namespace CalmClinic.Engine.Storage;

/// <summary>A save that lasts as long as this object: for tests and scratch runs.</summary>
public sealed class MemorySaveFile : ISaveFile
{
    public Dictionary<string, object> Values { get; private set; } = [];

    public IReadOnlyDictionary<string, object> Read() => Values;

    public bool Write(IReadOnlyDictionary<string, object> values)
    {
        Values = new(values);
        return true;
    }
}
