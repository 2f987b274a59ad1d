namespace CalmClinic.Game.Common.Hints;

/// <summary>A hand that comes down, follows a path and lifts off. The path maps 0..1 to a point of the hint's own space.</summary>
public sealed class StrokeHint(Func<float, Vector2> path, float seconds) : Hint
{
    private const float Landing = 0.4f;
    private const float Lifting = 0.5f;

    private readonly List<SceneObject> trail = [];
    private SceneObject ring = null!;
    private SceneObject hand = null!;

    /// <summary>How many dots mark the way.</summary>
    public int Dots { get; init; }

    /// <summary>Marks the end of the way with a ring.</summary>
    public bool ShowsGoal { get; init; }

    protected override float CycleSeconds => Landing + seconds + Lifting;

    protected override void OnCreated()
    {
        for (var i = 0; i < Dots; i++)
        {
            trail.Add(Owner.Add(Pictures["dot"]));
        }

        (ring, hand) = (Owner.Add(Pictures["ring"]), Owner.Add(Pictures["hand"]));
    }

    protected override void Pose(float time)
    {
        var arrival = Landing + seconds;
        var progress = Blend(time, Landing, arrival);
        var pressed = Blend(time, 0.15f, Landing) - Blend(time, arrival, arrival + 0.25f);
        var presence = Blend(time, 0, 0.2f) - Blend(time, arrival + 0.2f, CycleSeconds);
        Put(hand, path(progress), float.Lerp(1.05f, 0.88f, pressed), presence);
        Put(ring, path(ShowsGoal ? 1 : progress), ShowsGoal ? 0.75f + (0.08f * float.SinPi(time * 2)) : 0.5f * pressed, presence);
        for (var i = 0; i < trail.Count; i++)
        {
            var share = (i + 0.5f) / (trail.Count + 0.5f);
            Put(trail[i], path(share), 1, presence * (share > progress ? 1 : 0.25f));
        }
    }
}
