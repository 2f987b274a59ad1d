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

    /// <summary>Lets go of destroyed instances, which read as absent anyway, so that a scene left behind can be freed.</summary>
    public void ForgetDestroyed()
    {
        for (var slot = 0; slot < values.Length; slot++)
        {
            if (values[slot] is Element { IsAlive: false })
            {
                values[slot] = null;
            }
        }
    }
}
