/*
 * Builds playthrough routes that open a face level from the menu's list, play it through and check
 * what is left behind. RouteTo wraps each play script with the same frame: a save placed at the
 * level, the opening, and a check that the saved progress moved on by one. PlayFaceLevel steps
 * through the level's activity list and gives each activity a fresh Treatments, and Skips plays
 * its own opening before handing over to it. The game's _activityCounter, which counts from 1,
 * ties these together.
 */
using CalmClinic.Game.Common.Hints;
using CalmClinic.Game.Face.Audio;
using CalmClinic.Game.Face.Indications;
using CalmClinic.Game.Face.Levels;
using CalmClinic.Game.Face.Managers;
using CalmClinic.Game.Face.Tools;
using CalmClinic.Game.Shell;
using CalmClinic.Game.Shell.Menu;
using CalmClinic.Playthroughs.Shell;

namespace CalmClinic.Playthroughs.Face;

/// <summary>The six face levels, and the two skips of the fifth.</summary>
public static class FaceRoutes
{
    /// <summary>
    /// Counted from zero, as the levels in All are, so 4 is the fifth level.
    /// </summary>
    private const int LevelWithSkips = 4;

    public static IEnumerable<Route> All =>
    [
        .. Enumerable.Range(0, FaceLevels.All.Count).Select(level => RouteTo($"face/{level}", level, player => player.PlayFaceLevel())),
        RouteTo("face/skips", LevelWithSkips, Skips),
    ];

    /// <summary>Plays the loaded level from its running activity on, and leaves by the finish panel's Next button.</summary>
    public static void PlayFaceLevel(this Player player)
    {
        // A counter above zero means that an activity is running; before that there is nothing to
        // play.
        var runner = player.Await<GameManager>(manager => manager._activityCounter > 0);
        var linesBefore = player.Platform.Lines.Count;
        var activities = LevelManagerFaceASMR.instance.Current.toolsList;
        // Starts from the running activity rather than from 1, so that Skips can call this partway
        // through a level. Activity 3, for example, is activities[2].
        for (var number = runner._activityCounter; number <= activities.Count; number++)
        {
            // Fails at once if the game passed over an activity or is still on the one before.
            player.CheckEqual(number, runner._activityCounter, "the running activity's number");
            player.Until(() => !runner.loadingAD.IsShown, "the break to end");
            new Treatments(player).Play(activities[number - 1]);
        }

        player.Chapter("finish");
        player.Until(() => runner.finishPanel.IsShown, "the finish panel");
        // Has to come before the click on Next, which leaves the scene being inspected.
        CheckNothingIsLeftOver(player, linesBefore);
        player.Wait(2);
        player.Click("Next");
        player.UntilScene(SceneNames.MainMenu);
    }

    private static Route RouteTo(string name, int level, Action<Player> play)
    {
        // The level's position among all menu entries, not just the face ones. An entry at
        // position 7 starts with a saved "Level" of 7 and must end with 8; position 0 starts with
        // an empty save.
        var place = MenuLevel.All.ToList().FindIndex(entry => entry.Kind == SceneName.Face_ASMR && entry.LevelNo == level);
        return new(name, player =>
        {
            player.OpenLevel(SceneName.Face_ASMR, level);
            player.Arrive();
            play(player);
            player.CheckEqual(place + 1, Store.GetInt("Level"), "the levels finished");
        })
        {
            Save = place == 0 ? [] : new() { ["Level"] = place },
        };
    }

    private static void Skips(Player player)
    {
        var runner = player.Await<GameManager>(manager => manager._activityCounter > 0);
        var pops = new Treatments(player);
        // Pops by hand only until the game sets chickenPopsAction, then turns to the skip button.
        player.Use("five pops", HoleTool.Tool, () => UiManager.instance.chickenPopsAction is not null);
        player.Repeat("skip the rest", runner.faceActivities.faceChickenPopsActivityData.earbudTool.Has<Drag>, () =>
        {
            player.Wait(0.6f);
            player.Click("Skip Pops");
        });
        pops.CleanUpAfterPops();

        var eye = new Treatments(player);
        eye.OpenRewardOffer();
        player.Chapter("close the offer");
        player.Wait(0.6f);
        player.Click("Close");
        // Opened a second time because closing and skipping are separate ways out of the offer,
        // and both are tried.
        eye.OpenRewardOffer();
        player.Chapter("skip the offer");
        player.Click("Skip Offer");
        player.Check(!UiManager.instance.rewardADPanel.IsShown, "the offer is still open");
        // Skipping must leave the swelling in place, the opposite of what Treatments checks after
        // the video.
        player.Check(runner.eyeActivities.eyeSwellActivityData.eyeSwellParent.IsShown, "the eye healed without the video");
        player.PlayFaceLevel();
    }

    private static void CheckNothingIsLeftOver(Player player, int linesBefore)
    {
        // Looks only sideways and measures from zero, with one unit to spare. With a right edge at
        // 5, an item at 5.5 still counts as on screen, while one at 6.5 or -6.5 has left.
        bool IsOnScreen(SceneObject item) => item.IsShown && MathF.Abs(item.Position.X) < Camera.Main.View.Max.X + 1;

        // Matches the game's log message word for word, among the lines written since
        // PlayFaceLevel began, so that an ending fired twice is caught as well as one that never
        // came.
        var endings = player.Platform.Lines.Skip(linesBefore).Count(line => line.Message == "Activities is Completed Load Next Level");
        var tool = Stage.Objects.FirstOrDefault(item => item.Layer == SortingLayer.Tools && IsOnScreen(item));
        var sound = FaceAudioManager.instance.otherAudioSourceData.FirstOrDefault(data => data.audioSource.IsPlaying);
        player.CheckEqual(1, endings, "the number of endings");
        player.CheckEqual(null, tool, "the tool left");
        player.CheckEqual(null, Stage.All<Hint>().FirstOrDefault(hint => IsOnScreen(hint.Owner)), "the hint left");
        player.CheckEqual(0, IndicationManager.Instance.Owner.ChildCount, "the hands left");
        player.CheckEqual(null, sound?.id, "the sound left");
        player.CheckEqual(Camera.StandardSize, Camera.Main.Size, "the camera's size");
    }
}
