namespace CalmClinic.Engine.Scenes;

/// <summary>
/// The published instance of a component type. A destroyed one counts as absent, and each game starts with none:
/// <c>public static Tray Instance => Live&lt;Tray&gt;.Required;</c>
/// </summary>
public static class Live<T>
    where T : class
{
    private static readonly int Slot = StaticSlots.Reserve();

    public static T? Current
    {
        get => World.Current.Statics[Slot] is T instance and not Element { IsAlive: false } ? instance : null;
        set => World.Current.Statics[Slot] = value;
    }

    public static T Required => Current ?? throw new InvalidOperationException($"No {typeof(T).Name} is live.");

    /// <summary>Publishes the instance unless another is live, and tells whether it is now the published one.</summary>
    public static bool Claim(T instance) => ReferenceEquals(Current ??= instance, instance);
}
