namespace CalmClinic.Engine.Scenes;

/// <summary>Work that waits for a later step and ends with its owner.</summary>
public abstract class Scheduled
{
    private bool cancelled;

    private protected Scheduled(Element owner) => Owner = owner;

    public virtual bool IsActive => !cancelled && Owner.IsAlive;

    internal Element Owner { get; }

    public void Cancel() => cancelled = true;

    internal virtual void Begin()
    {
    }

    internal abstract void Poll();
}
