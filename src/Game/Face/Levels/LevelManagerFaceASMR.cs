/*
 * Turns the stored level number into the level data that ActivityManager shows and GameManager
 * plays.
 */
using CalmClinic.Game.Common;
using CalmClinic.Game.Face.Managers;

namespace CalmClinic.Game.Face.Levels;

/// <summary>Holds the levels, and knows which of them this scene plays.</summary>
public sealed class LevelManagerFaceASMR(IReadOnlyList<LevelData> levels) : FaceManager<LevelManagerFaceASMR>
{
    public static LevelManagerFaceASMR instance => Published;

    public IReadOnlyList<LevelData> levels { get; } = levels;

    /// <summary>
    /// Looked up once and kept, so a stored number that changes while the scene runs does not
    /// switch the level under the managers.
    /// </summary>
    public LevelData Current => field ??= levels[StoredLevel()];

    private int StoredLevel()
    {
        var stored = Store.GetInt(StoredKeys.FaceLevel);
        // With six levels, 0 to 5 pass, while -1 or 6 falls through to the warning and level 0.
        if (stored >= 0 && stored < levels.Count)
        {
            return stored;
        }

        Log.Warning($"There is no face level {stored}; playing level 0.");
        return 0;
    }
}
