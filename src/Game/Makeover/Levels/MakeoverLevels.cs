/*
 * Gathers the level plans into one list that the hub and the makeover scene both read. A plan's
 * position is its number, which LevelSelection stores and builds unlock keys from. Reordering the
 * list would therefore attach saved progress to other levels.
 */
using CalmClinic.Game.Makeover.Runner;

namespace CalmClinic.Game.Makeover.Levels;

/// <summary>The makeover's levels, by number.</summary>
public static class MakeoverLevels
{
    public static IReadOnlyList<ILevelPlan> All { get; } =
    [
        GirlLevel.Plan,
        ArmPitLevel.Plan,
        WomanLevel.Plan,
        EyesLevel.Plan,
        FirstManLevel.Plan,
        FootLevel.Plan,
        SecondManLevel.Plan,
        TattooLevel.Plan,
    ];
}
