using CalmClinic.Game.Makeover.Runner;
using CalmClinic.Game.Makeover.Tattoo;

namespace CalmClinic.Game.Makeover.Levels;

/// <summary>The tattoo studio. Its one step ends the level by itself.</summary>
public static class TattooLevel
{
    public static ILevelPlan Plan { get; } = new LevelPlan<SceneObject>("Fresh Ink", TattooModule.AddClient, TattooModule.Poster)
        .Step(Modules.TattooCleaningGayMale, TattooModule.Add);
}
