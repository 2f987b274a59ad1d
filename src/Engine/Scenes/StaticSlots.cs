namespace CalmClinic.Engine.Scenes;

/// <summary>One game's values of <see cref="Live{T}"/>, a slot for each type.</summary>
internal sealed class StaticSlots
{
    private static int reserved;
    private object?[] values = [];

    public object? this[int slot]
    {
        get => slot < values.Length ? values[slot] : null;
        set
        {
            if (slot >= values.Length)
            {
                Array.Resize(ref values, slot * 2 + 16);
            }

            values[slot] = value;
        }
    }

    public static int Reserve() => Interlocked.Increment(ref reserved);
}
