using CalmClinic.Game.Common.Levels;

namespace CalmClinic.Game.Makeover.Runner;

/// <summary>A step of a makeover level, and whether its end is celebrated.</summary>
public sealed record MakeoverActivity(Func<SceneObject> activity, bool canShowParticles) : Activity(activity);
