using CalmClinic.Game.Makeover.Runner;

namespace CalmClinic.Game.Makeover.Levels;

/// <summary>The makeover's levels, by number.</summary>
public static class MakeoverLevels
{
    public static IReadOnlyList<ILevelPlan> All { get; } =
    [
        GirlLevel.Plan,
        GirlLevel.Plan,
        WomanLevel.Plan,
        EyesLevel.Plan,
        FirstManLevel.Plan,
        GirlLevel.Plan,
        SecondManLevel.Plan,
        GirlLevel.Plan,
    ];
}
