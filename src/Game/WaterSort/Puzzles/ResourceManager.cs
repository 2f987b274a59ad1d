/*
 * Parses all level files on initialisation and answers from memory afterwards. The static methods
 * go through Instance, so it must exist before they are called.
 */
namespace CalmClinic.Game.WaterSort.Puzzles;

/// <summary>The level store: reads each group's file once a run.</summary>
public sealed class ResourceManager(IReadOnlyList<LevelFile> files) : Singleton<ResourceManager>
{
    private readonly IReadOnlyList<LevelFile> _modeLvlAssets = files;
    private readonly Dictionary<GameMode, List<Level>> _modeAndLevels = [];

    public static IReadOnlyList<Level> GetLevels(GameMode mode) => Instance._modeAndLevels[mode];

    /// <summary>The level at that position, counted from 1, whatever number it carries.</summary>
    public static Level GetLevel(GameMode mode, int no) => HasLevel(mode, no) ? GetLevels(mode)[no - 1] : Level.Empty;

    public static bool HasLevel(GameMode mode, int lvl) => GetLevels(mode).Count >= lvl;

    /// <summary>
    /// The mode's name is part of the stored key, so renaming an enum member loses that group's
    /// progress. The unnamed fourth group is stored under "3_Level_Complete".
    /// </summary>
    public static int GetCompletedLevel(GameMode mode) => PrefManager.GetInt($"{mode}_Level_Complete");

    /// <summary>
    /// One level past the completed ones is open: with 12 completed, 13 can be played and 14 is
    /// locked.
    /// </summary>
    public static bool IsLevelLocked(GameMode mode, int no) => GetCompletedLevel(mode) + 1 < no;

    protected override void OnInit()
    {
        base.OnInit();
        InitLevels();
    }

    private void InitLevels()
    {
        foreach (var (group, file) in _modeLvlAssets.Index())
        {
            _modeAndLevels[(GameMode)group] = [.. file.Parse()];
        }
    }
}
