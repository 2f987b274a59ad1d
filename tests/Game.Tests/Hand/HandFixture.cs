/*
 * Opens the hand scene at a chosen level and plays ahead, so that a test can begin at the activity
 * it is about.
 */
using CalmClinic.Game.Hand;
using CalmClinic.Game.Shell;
using CalmClinic.Playthroughs.Hand;

namespace CalmClinic.Game.Tests.Hand;

/// <summary>The real hand scene, opened on a level, with an empty menu behind it.</summary>
internal static class HandFixture
{
    public static ActivityController_HandASMR Runner => ActivityController_HandASMR.Instance;

    public static Player Open(int level, int activitiesDone = 0, int levelIndex = 0, int unlocked = 0)
    {
        var scenes = new SceneCatalog(new(0, SceneNames.Hand, HandScene.Build), new(1, SceneNames.MainMenu, _ => { }));
        var player = new Player(scenes, save: new() { ["ActivityLevel"] = level, ["LevelIndex"] = levelIndex, ["Level"] = unlocked });
        player.Until(() => Runner.IsActivityRunning, "the first activity");
        // The routes need a running activity, hence the wait before them. The tick after them
        // gives the scene one more frame before the test looks.
        HandRoutes.PlayActivities(player, activitiesDone);
        player.Tick();
        return player;
    }
}
