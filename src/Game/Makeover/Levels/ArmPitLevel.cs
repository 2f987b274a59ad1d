using CalmClinic.Game.Makeover.ArmPit;
using CalmClinic.Game.Makeover.Characters;
using CalmClinic.Game.Makeover.Needles;
using CalmClinic.Game.Makeover.Runner;
using CalmClinic.Game.Makeover.Tweezers;

namespace CalmClinic.Game.Makeover.Levels;

/// <summary>The girl's arm pit: rid of its visitors, waxed and soothed.</summary>
public static class ArmPitLevel
{
    private static readonly PimpleSpots Pimples = new(new(-0.2f, 0.7f), new(-2, 0.2f), new(-0.7f, -1.45f)) { Size = 1.6f };
    private static readonly Vector2[] Worms = [new(-1.25f, 0.8f), new(-0.2f, -0.55f), new(-1.7f, -1)];

    public static ILevelPlan Plan { get; } = new LevelPlan<Underarm>("Arms Up", Underarm.Add, Underarm.Poster)
        .Step(Modules.SprayInsectRemovalModuleArmPit, ArmPitModules.Spray)
        .Step(Modules.WormRemovalModuleArmPit, (module, pit) => TweezerModules.Worms(module, pit.Blemishes, 1.6f, Worms))
        .Step(Modules.PimplesModuleArmPit, (module, pit) => PimpleModules.Pimples(module, pit.Blemishes.Add("Pimples"), Look.Girl, Pimples))
        .Step(Modules.WaxModuleArmPit, ArmPitModules.Wax)
        .Step(Modules.GreenMaskModuleArmPit, ArmPitModules.GreenMask)
        .Step(Modules.WormsMarksRemovalModuleArmPit, ArmPitModules.Marks);
}
