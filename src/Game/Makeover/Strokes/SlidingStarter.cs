using CalmClinic.Game.Makeover.Steps;

namespace CalmClinic.Game.Makeover.Strokes;

/// <summary>Slides a stroke tool to its place and hands over.</summary>
public class SlidingStarter : StrokeStarter
{
    public float Seconds { get; init; } = 1;

    protected virtual Vector2 DefaultPosition => Vector2.Zero;

    protected override IEnumerable<Wait> Perform()
    {
        yield return Tool.Glide(DefaultPosition, Seconds);
        HandOver();
    }
}
