using CalmClinic.Game.Common.Levels;

namespace CalmClinic.Game.Hand;

/// <summary>One activity of a hand level.</summary>
public sealed record ActivityHand(Func<SceneObject> activity) : Activity(activity);
