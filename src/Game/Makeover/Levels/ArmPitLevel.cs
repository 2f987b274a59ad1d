/*
 * Declares the arm pit level as a chain of steps on one Underarm, whose Add and Poster supply the
 * scene and the list picture. Steps that need more than the module and the pit are wrapped in
 * lambdas that fill in sizes and places. MakeoverLevels takes up the finished Plan.
 */
using CalmClinic.Game.Makeover.ArmPit;
using CalmClinic.Game.Makeover.Characters;
using CalmClinic.Game.Makeover.Needles;
using CalmClinic.Game.Makeover.Runner;
using CalmClinic.Game.Makeover.Tweezers;

namespace CalmClinic.Game.Makeover.Levels;

/// <summary>The girl's arm pit: rid of its visitors, waxed and soothed.</summary>
public static class ArmPitLevel
{
    private static readonly PimpleSpots Pimples = new(new(-0.3f, 0.8f), new(-1.75f, -0.05f), new(-0.55f, -1.35f)) { Size = 1.4f };
    private static readonly Vector2[] Worms = [new(-1.5f, 0.75f), new(-0.05f, -0.5f), new(-1.35f, -1.05f)];

    /// <summary>
    /// The pimples get a child of Blemishes to themselves, while the worms are handed Blemishes as
    /// it is.
    /// </summary>
    public static ILevelPlan Plan { get; } = new LevelPlan<Underarm>("Arms Up", Underarm.Add, Underarm.Poster)
        .Step(Modules.SprayInsectRemovalModuleArmPit, ArmPitModules.Spray)
        .Step(Modules.WormRemovalModuleArmPit, (module, pit) => TweezerModules.Worms(module, pit.Blemishes, 1.45f, Worms))
        .Step(Modules.PimplesModuleArmPit, (module, pit) => PimpleModules.Pimples(module, pit.Blemishes.Add("Pimples"), Look.Girl, Pimples))
        .Step(Modules.WaxModuleArmPit, ArmPitModules.Wax)
        .Step(Modules.GreenMaskModuleArmPit, ArmPitModules.GreenMask)
        .Step(Modules.WormsMarksRemovalModuleArmPit, ArmPitModules.Marks);
}
