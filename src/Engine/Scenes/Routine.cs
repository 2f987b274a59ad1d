/*
 * Runs an iterator of waits as a coroutine. Begin runs it to its first wait inside the call that
 * starts it; from then on Poll tests the wait once a step, while a completing tween resumes it
 * directly. Nested sequences sit on a stack, innermost on top, and once the stack is empty the
 * routine cancels itself.
 */
namespace CalmClinic.Engine.Scenes;

/// <summary>A sequence written top to bottom, which yields a <see cref="Wait"/> wherever time passes.</summary>
public sealed class Routine : Scheduled
{
    private readonly Stack<IEnumerator<Wait>> nested = new();
    private readonly int? timesHidden;
    private Wait waiting;
    private long waitingSince;
    private double due;

    internal Routine(Element owner, IEnumerable<Wait> steps, bool endsWhenHidden)
        : base(owner)
    {
        nested.Push(steps.GetEnumerator());
        // Comparing this count later reveals a hiding even if the owner has been shown again
        // since.
        timesHidden = endsWhenHidden ? owner.Host.TimesHidden : null;
    }

    public override bool IsActive => base.IsActive && (timesHidden is null || timesHidden == Owner.Host.TimesHidden);

    internal override void Begin()
    {
        if (timesHidden is not null && Owner.IsAlive && !Owner.Host.IsShown)
        {
            Log.Error($"{Owner}: a routine cannot start on a hidden object.");
            Cancel();
        }

        Resume();
    }

    internal override void Poll()
    {
        // A wait set in this step is left for a later one; otherwise Wait.Frame, due as soon as it
        // is set, would take no time.
        if (waitingSince != World.Current.Steps)
        {
            Guard.Run(Owner, this, static self => self.ResumeIfDue());
        }
    }

    private void ResumeIfDue()
    {
        switch (waiting.Subject)
        {
            case Tween { IsActive: false }:
                Cancel();
                break;
            case Func<bool> condition when condition():
            case null when Clock.Read(waiting.InRealTime) + Clock.Slack >= due:
                Resume();
                break;
        }
    }

    private void Resume() => Guard.Run(Owner, this, static self => self.RunToNextWait());

    private void RunToNextWait()
    {
        waiting = default;
        while (IsActive && nested.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                // The outer sequence goes on in the same step.
                nested.Pop().Dispose();
            }
            else if (steps.Current.Subject is IEnumerable<Wait> inner)
            {
                nested.Push(inner.GetEnumerator());
            }
            else if (steps.Current.Subject is not Tween { IsComplete: true })
            {
                waiting = steps.Current;
                waitingSince = World.Current.Steps;
                // Seconds(0.5f) yielded when the clock reads 2 is due at 2.5.
                due = Clock.Read(waiting.InRealTime) + waiting.Duration;
                (waiting.Subject as Tween)?.Then(Resume);
                return;
            }
        }

        Cancel();
    }
}
