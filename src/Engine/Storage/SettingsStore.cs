namespace CalmClinic.Engine.Storage;

/// <summary>Holds the settings, and saves one step's writes together.</summary>
internal sealed class SettingsStore(ISaveFile file)
{
    private readonly Dictionary<string, object> values = new(file.Read());
    private bool changed;

    public object? this[string key]
    {
        get => values.GetValueOrDefault(key);
        set
        {
            changed |= !Equals(value, this[key]);
            if (value is null)
            {
                values.Remove(key);
            }
            else
            {
                values[key] = value;
            }
        }
    }

    public void Clear()
    {
        changed |= values.Count > 0;
        values.Clear();
    }

    public void Flush()
    {
        if (changed)
        {
            changed = false;
            file.Write(values);
        }
    }
}
