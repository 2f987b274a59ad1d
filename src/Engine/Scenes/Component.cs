namespace CalmClinic.Engine.Scenes;

/// <summary>
/// A behaviour on a scene object. To take presses it also implements <see cref="ITakesPress"/> or <see cref="ITakesDrag"/>.
/// </summary>
public abstract class Component : Element
{
    private SceneObject? owner;
    private bool created;
    private bool started;

    public SceneObject Owner => owner ?? throw new InvalidOperationException($"{GetType().Name} is on no object yet.");

    /// <summary>A disabled component gets no frame, pointer or contact callbacks; its routines and delayed calls go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Sync();
        }
    } = true;

    /// <summary>Enabled, alive and on a shown object.</summary>
    public bool IsRunning { get; private set; }

    internal override SceneObject Host => Owner;

    public override void Destroy()
    {
        if (!IsAlive)
        {
            return;
        }

        IsAlive = false;
        Sync();
        World.Current.Lifecycle.Discard(this);
    }

    public override string ToString() => $"{owner?.Path} ({GetType().Name})";

    /// <summary>Once, as the object is first shown or this joins a shown object; also on a disabled component.</summary>
    protected virtual void OnCreated()
    {
    }

    /// <summary>Each time this starts running; the first time after everything shown together with it has been created.</summary>
    protected virtual void OnEnabled()
    {
    }

    /// <summary>Once, after the first enabling and before any frame, pointer or contact callback.</summary>
    protected virtual void OnFirstFrame()
    {
    }

    /// <summary>Every step while running, after contacts and pointer callbacks; also while time is stopped.</summary>
    protected virtual void OnFrame()
    {
    }

    /// <summary>Each time this stops running: disabled, hidden, destroyed, or its scene left.</summary>
    protected virtual void OnDisabled()
    {
    }

    /// <summary>Once, at the end of the step that destroyed it, if it was ever created.</summary>
    protected virtual void OnDestroyed()
    {
    }

    /// <summary>In the first step in which a collider of this object, or of its body, overlaps <paramref name="other"/>.</summary>
    protected virtual void OnContactBegan(Collider other)
    {
    }

    /// <summary>In every later step of the overlap, moving or not.</summary>
    protected virtual void OnContactStay(Collider other)
    {
    }

    /// <summary>In the first step after the overlap, also when either collider was switched off.</summary>
    protected virtual void OnContactEnded(Collider other)
    {
    }

    /// <summary>As this joins its object, shown or not.</summary>
    private protected virtual void OnAttached()
    {
    }

    internal void Join(SceneObject target)
    {
        owner = owner is null ? target : throw new InvalidOperationException($"{this} is already attached.");
        OnAttached();
        Sync();
    }

    internal void Create()
    {
        if (!created && IsAlive && owner is { IsShown: true })
        {
            created = true;
            World.Current.Lifecycle.Enrol(this);
            Guard.Run(this, this, static self => self.OnCreated());
        }
    }

    internal void Sync()
    {
        Create();
        var shouldRun = IsAlive && Enabled && owner is { IsShown: true };
        if (shouldRun != IsRunning)
        {
            IsRunning = shouldRun;
            Guard.Run(this, this, shouldRun ? static self => self.OnEnabled() : static self => self.OnDisabled());
        }
    }

    /// <summary>Gives the first-frame call if it is still owed, and tells whether this may take a callback.</summary>
    internal bool Ready()
    {
        if (IsRunning && !started)
        {
            started = true;
            Guard.Run(this, this, static self => self.OnFirstFrame());
        }

        return IsRunning;
    }

    internal void Frame() => Guard.Run(this, this, static self => self.OnFrame());

    internal void Contact(ContactPhase phase, Collider other) => Guard.Run(this, (Self: this, Other: other), phase switch
    {
        ContactPhase.Began => static call => call.Self.OnContactBegan(call.Other),
        ContactPhase.Stay => static call => call.Self.OnContactStay(call.Other),
        _ => static call => call.Self.OnContactEnded(call.Other),
    });

    internal void Remove()
    {
        owner?.Detach(this);
        if (created)
        {
            Guard.Run(this, this, static self => self.OnDestroyed());
        }
    }
}
