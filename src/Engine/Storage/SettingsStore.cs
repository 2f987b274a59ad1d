/*
 * Keeps the settings in memory, where Store reads and writes them, and passes them whole to the
 * save file from Step or Close.
 */
namespace CalmClinic.Engine.Storage;

/// <summary>Holds the settings, and saves one step's writes together. A refused save is offered again later.</summary>
internal sealed class SettingsStore(ISaveFile file)
{
    private const int StepsBetweenRetries = 5 * Clock.StepsPerSecond;

    /// <summary>
    /// A copy, read once at construction; later reads never go back to the file.
    /// </summary>
    private readonly Dictionary<string, object> values = new(file.Read());
    private bool changed;
    private bool refused;

    public object? this[string key]
    {
        get => values.GetValueOrDefault(key);
        set
        {
            // This must compare before the value is replaced. Equals also compares the boxed
            // types, so int 1 over float 1 counts as a change.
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

    public void Step() => Save(retry: World.Current.Steps % StepsBetweenRetries == 0);

    public void Close() => Save(retry: true);

    private void Save(bool retry)
    {
        // A new change is tried at once, even after a refusal; an unchanged refused save waits for
        // the retry step or for Close.
        if (changed || (refused && retry))
        {
            changed = false;
            refused = !file.Write(values);
        }
    }
}
