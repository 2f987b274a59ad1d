namespace CalmClinic.Game.WaterSort.Puzzles;

/// <summary>Decides the level to play from the number of levels completed.</summary>
public static class LevelChoice
{
    public const int LevelsPerGroup = 100;

    private const int LastGroup = LevelFile.Groups - 1;
    private static readonly (int First, int End) AfterTheLast = (20, 80);
    private static readonly (int First, int End) InPlaceOfAMissingOne = (50, 95);

    /// <summary>The level after those completed. The board and the menu each number the later groups' levels by their own rule.</summary>
    public static LoadGameData Next(Func<int, int, int> getCurrentLevel, Action<int>? onReplaced = null)
    {
        var current = Progress.LevelsCompleted + 1;
        var group = Math.Clamp((current - 1) / LevelsPerGroup, 0, LastGroup);
        var (mode, no) = ((GameMode)group, group == 0 ? current : getCurrentLevel(group, current));
        if (!ResourceManager.HasLevel(mode, no))
        {
            no = Dice.Between(InPlaceOfAMissingOne.First, InPlaceOfAMissingOne.End);
            onReplaced?.Invoke(no);
        }

        return new LoadGameData(mode, ResourceManager.GetLevel(mode, no));
    }

    /// <summary>The number that a level of the whole run has within one of the later groups: the rule that both follow.</summary>
    public static int GetCurrentLevel(int ind, int currentLevel)
    {
        if (ind is < 1 or > LastGroup)
        {
            Log.Error("Case Not Matched");
            return currentLevel;
        }

        var no = currentLevel - ind * LevelsPerGroup;
        return no <= LevelsPerGroup ? no : Dice.Between(AfterTheLast.First, AfterTheLast.End);
    }
}
