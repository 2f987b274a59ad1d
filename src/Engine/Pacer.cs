namespace CalmClinic.Engine;

/// <summary>Turns real time into fixed steps. Time lost to a stall is given up, so the game never races to catch up.</summary>
public sealed class Pacer
{
    public const int MostStepsAtOnce = 4;

    // A frame that comes a shade early still gets its step; otherwise a 60 Hz display would beat between none and two.
    private const double Lenience = 0.2;

    private double? steppedTo;

    /// <summary>The steps to take now, given the real time in seconds.</summary>
    public int StepsDue(double now)
    {
        var due = (int)((now - steppedTo) / Clock.Step + Lenience ?? double.MaxValue);
        var stalled = due > MostStepsAtOnce;
        steppedTo = stalled ? now : steppedTo + due * (double)Clock.Step;
        return stalled ? (due > Clock.StepsPerSecond / 4 ? 1 : MostStepsAtOnce) : due;
    }

    /// <summary>How long to sleep until that many more steps are due.</summary>
    public double SecondsUntil(int steps, double now) => Math.Max(0, (steppedTo ?? now) + (steps - Lenience / 2) * Clock.Step - now);
}
