/*
 * Runs its parts from its own clock: Insert takes each one out of the runner, and Show turns
 * progress into a time within the lap and seeks the parts forward or rewinds them. shownTime and
 * shownLap remember what was last shown, which decides the direction.
 */
namespace CalmClinic.Engine.Tweening;

/// <summary>Tweens, pauses and calls played as one tween, which can loop or be killed as a whole.</summary>
public sealed class Sequence(Element target) : Tween(target, 0)
{
    private readonly List<(float Start, Tween Tween)> parts = [];
    private float shownTime;
    private int shownLap;

    /// <summary>Plays the tween after everything added so far.</summary>
    public Sequence Next(Tween tween) => Insert(Seconds, tween);

    /// <summary>Plays the tween together with the one added last.</summary>
    public Sequence Along(Tween tween) => Insert(parts.Count > 0 ? parts[^1].Start : 0, tween);

    public Sequence Pause(float seconds)
    {
        Seconds += seconds;
        return this;
    }

    /// <summary>
    /// The empty sequence has no length, so it completes, and calls the action, at the first seek
    /// that reaches it.
    /// </summary>
    public Sequence Call(Action action) => Next(new Sequence(Target).Then(action));

    public Sequence Insert(float start, Tween tween)
    {
        TweenRunner.Withdraw(tween);
        parts.Add((start, tween));
        // A part that loops forever counts for one lap here, because TotalSeconds does the same.
        Seconds = MathF.Max(Seconds, start + tween.TotalSeconds);
        return this;
    }

    /// <summary>
    /// Nothing to read: each part reads its own start when it is first reached.
    /// </summary>
    internal override void ReadStart()
    {
    }

    internal override void ForgetStart() => parts.ForEach(part => part.Tween.ForgetStart());

    internal override void Show(float progress, int lap)
    {
        // Finishes the old lap first, so that its last calls are not lost. The -1 lies before even
        // a zero-length part at 0, which RewindTo(0) would skip.
        if (lap > shownLap && LoopKind != LoopKind.Yoyo)
        {
            PlayTo(Seconds);
            RewindTo(-1);
        }

        shownLap = lap;
        if (progress * Seconds < shownTime)
        {
            RewindTo(progress * Seconds);
        }
        else
        {
            PlayTo(progress * Seconds);
        }
    }

    private void PlayTo(float time)
    {
        shownTime = time;
        foreach (var (start, tween) in parts)
        {
            // Checked for each part, since a callback in one may kill the whole sequence.
            if (IsActive && tween.IsActive && time + Clock.Slack >= start)
            {
                tween.Seek(time - start);
            }
        }
    }

    private void RewindTo(float time)
    {
        // Backwards, so that where parts share a property the earliest one's start value is
        // written last.
        for (var i = parts.Count - 1; i >= 0; i--)
        {
            var (start, tween) = parts[i];
            // Leaves alone the parts not yet reached and those already over at the new time.
            if (start > shownTime + Clock.Slack || start + tween.TotalSeconds <= time || !tween.Target.IsAlive)
            {
                continue;
            }

            tween.Reset();
            // Show is called directly, so the part's own callbacks stay silent. The least divisor
            // of one step avoids dividing by zero.
            tween.Show(Math.Clamp((time - start) / MathF.Max(tween.TotalSeconds, Clock.Step), 0, 1), 0);
        }

        shownTime = MathF.Max(0, time);
    }
}
