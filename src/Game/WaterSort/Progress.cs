/*
 * Names the keys of the puzzle's stored values and wraps them in properties. Nothing is cached
 * here: each read and write of a number goes through to the store.
 */
using CalmClinic.Game.Common;

namespace CalmClinic.Game.WaterSort;

/// <summary>What the puzzle keeps between runs.</summary>
public static class Progress
{
    public const string LevelKey = "Level_WaterSort";
    public const string CoinsKey = StoredKeys.Coins;
    public const string UndoKey = "currentUndo";
    public const string MeterKey = "freeBottle";

    public static Collection Skins { get; } = new("Bottle", "SelectedBottle", 7);

    public static Collection Themes { get; } = new("Theme", "selectedBackground", 6);

    /// <summary>
    /// Counts over all groups, and starts from 0, so level 1 comes next. The completed level of
    /// each single group is kept apart, under ResourceManager's keys.
    /// </summary>
    public static int LevelsCompleted
    {
        get => PrefManager.GetInt(LevelKey);
        set => PrefManager.SetInt(LevelKey, value);
    }

    /// <summary>The balance of the whole game, which the hub spends too.</summary>
    public static int Balance
    {
        get => PrefManager.GetInt(CoinsKey);
        set => PrefManager.SetInt(CoinsKey, value);
    }

    public static int UndoCharges
    {
        get => PrefManager.GetInt(UndoKey);
        set => PrefManager.SetInt(UndoKey, value);
    }

    /// <summary>
    /// Goes to Store directly, since PrefManager has no accessors for fractions.
    /// </summary>
    public static float Meter
    {
        get => Store.GetFloat(MeterKey);
        set => Store.SetFloat(MeterKey, value);
    }
}
