/*
 * Keeps an action and the game time at which it falls due, which Poll checks.
 */
namespace CalmClinic.Engine.Scenes;

/// <summary>A call made after a delay, once or repeatedly.</summary>
public sealed class DelayedCall : Scheduled
{
    private readonly float? period;
    private readonly Action action;
    private double due;

    internal DelayedCall(Element owner, float delay, float? period, Action action)
        : base(owner)
    {
        this.period = period;
        this.action = action;
        due = World.Current.Time + delay;
    }

    internal override void Poll()
    {
        // The slack absorbs rounding in the summed steps, which could otherwise delay the call by
        // one step.
        if (World.Current.Time + Clock.Slack < due)
        {
            return;
        }

        if (period is { } seconds)
        {
            // Counted from the old due time, so lateness does not add up.
            due += seconds;
        }
        else
        {
            Cancel();
        }

        Guard.Run(Owner, action);
    }
}
