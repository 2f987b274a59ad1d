namespace CalmClinic.Game.WaterSort.Panels;

/// <summary>Slides pieces on or off the screen, one after another. A new run takes over from one that is under way.</summary>
public abstract class SlideChain
{
    private const float SlideSeconds = 0.1f;

    private Routine? running;

    public bool IsSliding => running is { IsActive: true };

    protected abstract IEnumerable<Slide> Slides { get; }

    /// <summary>Puts every piece off screen, for the first opening.</summary>
    public void Park()
    {
        foreach (var slide in Slides)
        {
            slide.Item.LocalPosition = slide.Closed;
        }
    }

    protected void Play(bool open, Action? done)
    {
        running?.Cancel();
        running = Slides.First().Item.RunEvenHidden(SimpleRoutine.RoutineEnumerator(Chain(open), done));
    }

    private IEnumerable<Wait> Chain(bool open)
    {
        foreach (var (item, shown, hidden) in Slides)
        {
            item.KillTweens();
            yield return item.SlideTo(open ? shown : hidden, SlideSeconds, Ease.Linear);
        }
    }
}
