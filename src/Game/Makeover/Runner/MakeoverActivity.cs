using CalmClinic.Game.Common.Levels;

namespace CalmClinic.Game.Makeover.Runner;

/// <summary>
/// A step of a makeover level, and whether its end is celebrated. <paramref name="canShowAd"/> is kept with the step; this
/// runner offers no break between steps.
/// </summary>
public sealed record MakeoverActivity(Func<SceneObject> activity, bool canShowParticles, bool canShowAd = false) : Activity(activity);
