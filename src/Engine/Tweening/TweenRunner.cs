namespace CalmClinic.Engine.Tweening;

/// <summary>Advances every tween once a step, in creation order.</summary>
internal sealed class TweenRunner
{
    // Tweens started from here advance in this step too, but a chain of instant ones that never ends must not hang the game.
    private const int MostStartedInAStep = 1000;

    private readonly List<Entry> entries = [];

    /// <summary>Takes a tween out of the runner's hands, for a sequence or a placed tween to drive.</summary>
    public static void Withdraw(Tween tween) => tween.Ticket++;

    public void Add(Tween tween) => entries.Add(new Entry(tween, ++tween.Ticket));

    public bool Any(Element target) => entries.Exists(entry => entry.IsLive && entry.Tween.Target == target);

    /// <summary>Kills the target's tweens, or with no target all but the spared ones.</summary>
    public void Kill(Element? target, bool complete)
    {
        // Tweens that a completion starts from here are not among those asked for.
        for (int i = 0, count = entries.Count; i < count; i++)
        {
            var tween = entries[i].Tween;
            if (entries[i].IsLive && (target is null ? !tween.IsSpared : tween.Target == target))
            {
                tween.Kill(complete);
            }
        }
    }

    public void Step()
    {
        for (int i = 0, limit = entries.Count + MostStartedInAStep; i < Math.Min(entries.Count, limit); i++)
        {
            if (entries[i].IsLive)
            {
                Guard.Run(entries[i].Tween.Target, entries[i].Tween, static tween => tween.Advance());
            }
        }

        entries.RemoveAll(static entry => !entry.IsLive);
    }

    private readonly record struct Entry(Tween Tween, int Ticket)
    {
        public bool IsLive => Ticket == Tween.Ticket && Tween.IsActive;
    }
}
