using CalmClinic.Game.Common;
using CalmClinic.Game.Shell;

namespace CalmClinic.Game.Makeover.Runner;

/// <summary>The stored keys through which the makeover and the hub agree on levels and rewards.</summary>
public static class MakeoverProgress
{
    public static string UnlockKey(int level) => $"{SceneNames.Makeover}{level}";

    /// <summary>Opens the following level and makes it the current one, even after a replay of an early level.</summary>
    public static void Finish(int level)
    {
        Store.SetInt(UnlockKey(level + 1), 1);
        Store.SetInt(StoredKeys.NextMakeover, level + 1);
    }
}
