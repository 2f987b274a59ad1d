/*
 * Declares the foot level as a chain of steps on one RestingFoot, from skin to nails. The lambdas
 * hand the same spots to the pimples and to the step that removes their marks. MakeoverLevels
 * takes up the finished Plan.
 */
using CalmClinic.Game.Makeover.Characters;
using CalmClinic.Game.Makeover.Needles;
using CalmClinic.Game.Makeover.Pedicure;
using CalmClinic.Game.Makeover.Runner;

namespace CalmClinic.Game.Makeover.Levels;

/// <summary>A neglected foot: its skin, its hair, and then its nails in close-up.</summary>
public static class FootLevel
{
    private static readonly PimpleSpots Pimples =
        new(new(1.1f, -0.5f), new(-1.2f, -0.2f), new(0.5f, 1.2f), new(-0.55f, 2.5f)) { Size = 1.5f };

    /// <summary>
    /// Marks takes Pimples.Points, so that the marks lie just where the pimples were; moving a spot
    /// moves both.
    /// </summary>
    public static ILevelPlan Plan { get; } = new LevelPlan<RestingFoot>("Happy Feet", RestingFoot.Add, RestingFoot.Poster)
        .Step(Modules.PimplesModuleFoot, (module, foot) => PimpleModules.Pimples(module, foot.Pimples, Look.GayMale, Pimples))
        .Step(Modules.PimpleMarksRemovingModuleFoot, (module, foot) => FootSkinModules.Marks(module, foot, Pimples.Points))
        .Step(Modules.RazorModuleFoot, FootSkinModules.Razor)
        .Step(Modules.NailsTreatmentFoot, NailModule.Add);
}
