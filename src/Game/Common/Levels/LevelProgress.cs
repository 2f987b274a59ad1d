namespace CalmClinic.Game.Common.Levels;

/// <summary>How far along the level menu the player has come.</summary>
public static class LevelProgress
{
    private const string LevelKey = "Level";

    /// <summary>How many of the menu's levels have been finished in order.</summary>
    public static int Finished => Store.GetInt(LevelKey);

    /// <summary>Counts the level that was picked in the menu, if it is the next one.</summary>
    public static void RecordFinished()
    {
        if (Store.GetInt(StoredKeys.LevelIndex) == Finished + 1)
        {
            Store.SetInt(LevelKey, Finished + 1);
        }
    }
}
