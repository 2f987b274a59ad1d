namespace CalmClinic.Game.Common;

/// <summary>The stored settings through which one area tells another what to play and what has been earned.</summary>
public static class StoredKeys
{
    public const string Coins = "totalCoinsPref";

    /// <summary>The level to play inside a treatment scene.</summary>
    public const string ActivityLevel = "ActivityLevel";

    /// <summary>The same for the face scene, which has a key of its own.</summary>
    public const string FaceLevel = "_currentLevel";

    /// <summary>That level's place in the menu, counted from 1.</summary>
    public const string LevelIndex = "LevelIndex";

    /// <summary>The makeover to play.</summary>
    public const string MakeoverLevel = "levelNumber";

    /// <summary>The makeover after the one last finished.</summary>
    public const string NextMakeover = "currentLevelUnlock";
}
