namespace CalmClinic.Engine;

/// <summary>Turns real time into fixed steps. Time lost to a stall is given up, so the game never races to catch up.</summary>
public sealed class Pacer
{
    public const int MostStepsAtOnce = 4;

    // A frame that comes a shade early still gets its step; otherwise a 60 Hz display would beat between none and two.
    private const double Lenience = 0.2;

    private const int StepsInAStall = Clock.StepsPerSecond / 4;

    private double? steppedTo;

    /// <summary>The steps to take now, given the real time in seconds.</summary>
    public int StepsDue(double now)
    {
        var due = steppedTo is { } last ? (int)((now - last) / Clock.Step + Lenience) : int.MaxValue;
        if (due <= MostStepsAtOnce)
        {
            steppedTo += due * (double)Clock.Step;
            return due;
        }

        // A slow machine keeps what pace it can; after a real stall the game goes on from where it stood.
        steppedTo = now;
        return due > StepsInAStall ? 1 : MostStepsAtOnce;
    }

    /// <summary>How long to sleep until that many more steps are due.</summary>
    public double SecondsUntil(int steps, double now) => Math.Max(0, (steppedTo ?? now) + (steps - Lenience / 2) * Clock.Step - now);
}
