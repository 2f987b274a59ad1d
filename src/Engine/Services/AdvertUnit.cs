namespace CalmClinic.Engine.Services;

/// <summary>A place for one advert at a time: loaded, shown, and then loaded again.</summary>
public abstract class AdvertUnit(AdvertKind kind)
{
    /// <summary>The event, and for a failure its reason.</summary>
    public event Action<AdvertEvent, string>? Happened;

    public AdvertKind Kind => kind;
    public bool IsLoaded { get; protected set; }

    public abstract void Load();

    public abstract void Show();

    /// <summary>Takes a banner off the screen; it stays loaded.</summary>
    public abstract void Hide();

    protected void Raise(AdvertEvent happening, string reason = "") => Happened?.Invoke(happening, reason);
}
