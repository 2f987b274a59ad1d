using CalmClinic.Game.Common.Hints;
using CalmClinic.Game.Hand;
using CalmClinic.Game.Shell;
using CalmClinic.Game.Shell.Menu;
using CalmClinic.Playthroughs.Shell;

namespace CalmClinic.Playthroughs.Hand;

/// <summary>The eight hand levels, each from the level menu to its finish panel and back.</summary>
public static class HandRoutes
{
    private static readonly Action<Player>[][] Levels =
    [
        [SkinMoves.Wash, SkinMoves.Pimples, SkinMoves.Blackheads, SkinMoves.Cream],
        [SurgeryMoves.BackWorms, SurgeryMoves.SwollenFinger, SurgeryMoves.BackWound],
        [SkinMoves.Cream, SurgeryMoves.BackWound],
        [SkinMoves.Wash, SkinMoves.Pimples, SkinMoves.Blackheads, SkinMoves.Cream],
        [SurgeryMoves.Infection, SurgeryMoves.Glass, SurgeryMoves.BrokenFinger],
        [SurgeryMoves.MovingWorms, SurgeryMoves.Sung, SurgeryMoves.CutWound],
        [NailMoves.Care],
        [NailMoves.Decoration],
    ];

    public static IEnumerable<Route> All => Levels.Select((_, level) => new Route($"hand/{level}", player => Play(player, level)));

    /// <summary>Plays the first activities of the level that is on screen, and waits for the next to begin.</summary>
    public static void PlayActivities(Player player, int count)
    {
        var runner = ActivityController_HandASMR.Instance;
        for (var activity = 0; activity < count; activity++)
        {
            player.Until(() => runner.IsActivityRunning, "the activity to begin");
            player.CheckEqual(activity, runner.ActivityCounter, "the activity");
            Levels[runner.levelCounter][activity](player);
            player.Until(() => runner.ActivityCounter > activity, "the activity to end");
        }
    }

    /// <summary>From the loading of the hand scene, through the finish panel, back to the level menu.</summary>
    public static void PlayLevel(Player player, int level)
    {
        player.Chapter("the patient");
        PlayActivities(player, Levels[level].Length);

        player.Chapter("healed");
        var panel = player.Await("Finish Panel");
        player.Check(!Stage.All<Hint>().Any(), "a hint is still shown");
        player.Chapter("finish");
        player.Wait(1.5f);
        var (unlocked, played) = (Store.GetInt("Level"), Store.GetInt("LevelIndex"));
        player.ClickOnce(panel.Child("Next"));
        player.UntilScene(SceneNames.MainMenu);
        player.CheckEqual(played == unlocked + 1 ? played : unlocked, Store.GetInt("Level"), "the unlocked level");
    }

    private static void Play(Player player, int level)
    {
        player.OpenLevel(SceneName.Hand_ASMR, level);
        player.Arrive();
        PlayLevel(player, level);
    }
}
