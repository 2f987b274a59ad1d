using CalmClinic.Game.Common.Levels;

namespace CalmClinic.Game.Hand;

/// <summary>A hand level: the layers that it shows, and its activities in playing order.</summary>
public sealed record ActivitiesHand : Activities
{
    public ActivitiesHand(IReadOnlyList<SceneObject> items, params IEnumerable<Func<SceneObject>> templates)
        : base([.. templates.Select(template => new ActivityHand(template))], items)
    {
    }
}
