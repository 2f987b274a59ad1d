namespace CalmClinic.Engine.Scenes;

/// <summary>What objects and components share: a lifetime, and the routines, delayed calls and tweens that end with it.</summary>
public abstract class Element
{
    /// <summary>False from the moment of <see cref="Destroy"/>. Fields stay readable.</summary>
    public bool IsAlive { get; private protected set; } = true;

    internal abstract SceneObject Host { get; }

    /// <summary>Counts as absent at once, and leaves the tree at the end of the step.</summary>
    public abstract void Destroy();

    public void DestroyAfter(float seconds) => After(seconds, Destroy);

    /// <summary>Runs the routine's first part now. It ends when this is destroyed or its object is hidden.</summary>
    public Routine Run(IEnumerable<Wait> steps) => World.Current.Scheduler.Start(new Routine(this, steps, endsWhenHidden: true));

    /// <summary>As <see cref="Run"/>, but hiding does not end it: the form for a chain of tweens or delays.</summary>
    public Routine RunEvenHidden(IEnumerable<Wait> steps) => World.Current.Scheduler.Start(new Routine(this, steps, endsWhenHidden: false));

    /// <summary>Calls the action later. The call survives hiding and ends with this element.</summary>
    public DelayedCall After(float seconds, Action action) => World.Current.Scheduler.Start(new DelayedCall(this, seconds, null, action));

    public DelayedCall Every(float period, Action action, float? firstAfter = null) =>
        World.Current.Scheduler.Start(new DelayedCall(this, firstAfter ?? period, period, action));

    public void StopRoutines() => World.Current.Scheduler.CancelAll<Routine>(this);

    public void CancelCalls() => World.Current.Scheduler.CancelAll<DelayedCall>(this);

    /// <summary>Kills this element's own tweens: an object's moves, turns and scales, or a visual's fades.</summary>
    public void KillTweens(bool complete = false) => World.Current.Tweens.Kill(this, complete);
}
