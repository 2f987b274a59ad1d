namespace CalmClinic.Engine.Scenes;

/// <summary>What a routine waits for. A tween or another routine can be yielded as it is.</summary>
public readonly struct Wait
{
    private Wait(object? subject, float seconds = 0, bool realTime = false)
    {
        Subject = subject;
        Duration = seconds;
        InRealTime = realTime;
    }

    /// <summary>Until the next step.</summary>
    public static Wait Frame => default;

    internal object? Subject { get; }
    internal float Duration { get; }
    internal bool InRealTime { get; }

    /// <summary>Goes on as the tween completes, in the same instant. If the tween is killed the routine ends there.</summary>
    public static implicit operator Wait(Tween tween) => new(tween);

    public static implicit operator Wait(Routine routine) => Until(() => !routine.IsActive);

    public static Wait Seconds(float seconds) => new(null, seconds);

    /// <summary>Seconds that pass even while time is stopped.</summary>
    public static Wait RealSeconds(float seconds) => new(null, seconds, realTime: true);

    /// <summary>Tests the condition once a step, from the next step on.</summary>
    public static Wait Until(Func<bool> condition) => new(condition);

    /// <summary>Runs the steps as part of this routine.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new(steps);
}
