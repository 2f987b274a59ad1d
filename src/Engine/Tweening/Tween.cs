namespace CalmClinic.Engine.Tweening;

/// <summary>
/// A change over time. It starts as it is made, runs on hidden objects, reads its start value when its delay ends, and ends
/// silently with its target.
/// </summary>
public abstract class Tween
{
    public const int Forever = -1;

    private Action? started;
    private Action? updated;
    private Action? completed;
    private int loops = 1;
    private bool realTime;
    private double elapsed;
    private bool begun;
    private bool killed;

    private protected Tween(Element target, float seconds)
    {
        Target = target;
        Seconds = seconds;
        World.Current.Tweens.Add(this);
    }

    public bool IsActive => !killed && !IsComplete && Target.IsAlive;
    public bool IsComplete { get; private set; }
    public bool Paused { get; set; }

    internal Element Target { get; }
    internal bool IsSpared { get; private set; }
    internal float DelaySeconds { get; private set; }

    /// <summary>Counts the times this has joined or left the runner; an entry with an older count is void.</summary>
    internal int Ticket { get; set; }

    internal float TotalSeconds => DelaySeconds + Seconds * Math.Max(1, loops);

    private protected float Seconds { get; set; }
    private protected LoopKind LoopKind { get; private set; }

    public Tween Delay(float seconds)
    {
        DelaySeconds = seconds;
        return this;
    }

    public Tween Loop(int times = Forever, LoopKind kind = LoopKind.Restart)
    {
        (loops, LoopKind) = (times, kind);
        return this;
    }

    /// <summary>Back and forth; each way counts as one of <paramref name="times"/>.</summary>
    public Tween Yoyo(int times = Forever) => Loop(times, LoopKind.Yoyo);

    /// <summary>Runs on while time is stopped.</summary>
    public Tween InRealTime()
    {
        realTime = true;
        return this;
    }

    /// <summary>Survives <see cref="Tweens.KillAll"/>.</summary>
    public Tween Spared()
    {
        IsSpared = true;
        return this;
    }

    /// <summary>Calls the action when the delay ends.</summary>
    public Tween OnStart(Action action)
    {
        started += action;
        return this;
    }

    /// <summary>Calls the action after each step's change.</summary>
    public Tween OnUpdate(Action action)
    {
        updated += action;
        return this;
    }

    /// <summary>Calls the action on completion.</summary>
    public Tween Then(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>Stops where it is; with <paramref name="complete"/> it first jumps to its end and calls its completion.</summary>
    public void Kill(bool complete = false)
    {
        // A listener may ask again while the tween is already on its way to the end.
        var atEnd = begun && elapsed >= TotalSeconds;
        if (!complete || loops == Forever)
        {
            killed = true;
        }
        else if (IsActive && !atEnd)
        {
            Seek(TotalSeconds);
        }
    }

    internal void Advance()
    {
        var delta = realTime ? Clock.Step : Clock.Delta;
        if (delta > 0 && !Paused)
        {
            Seek(elapsed + delta);
        }
    }

    /// <summary>Shows the tween as it is that long after it was made.</summary>
    internal void Seek(double time)
    {
        elapsed = time;
        var running = time - DelaySeconds;
        if (running < -Clock.Slack)
        {
            return;
        }

        if (!begun)
        {
            begun = true;
            Guard.RunEach(Target, started);
            if (!IsActive)
            {
                return;
            }

            ReadStart();
        }

        var atEnd = loops != Forever && time + Clock.Slack >= TotalSeconds;
        var laps = Seconds > 0 ? Math.Max(0, running) / Seconds : 0;
        var lap = atEnd ? Math.Max(1, loops) - 1 : (int)laps;
        var progress = atEnd ? 1 : (float)(laps - lap);
        var shown = LoopKind == LoopKind.Yoyo && lap % 2 == 1 ? 1 - progress : progress;
        Guard.Run(Target, (Self: this, Progress: shown, Lap: lap), static call => call.Self.Show(call.Progress, call.Lap));
        Guard.RunEach(Target, updated);
        if (atEnd && IsActive)
        {
            IsComplete = true;
            Guard.RunEach(Target, completed);
        }
    }

    /// <summary>Makes the tween playable again, from the start value that it read before.</summary>
    internal void Reset() => (elapsed, begun, killed, IsComplete, Paused) = (0, false, false, false, false);

    /// <summary>Takes the present value as the start, unless one was taken or given before.</summary>
    internal abstract void ReadStart();

    internal abstract void ForgetStart();

    internal abstract void Show(float progress, int lap);
}
