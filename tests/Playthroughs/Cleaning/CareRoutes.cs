/*
 * Drives the care chain as three routes. PlayLap is their common core: it plays the cleaning,
 * remedy and lip scenes in that order, each through its own Moves class, and stops at the finish
 * panel so that the caller can choose Next or Home. Loop and Home start from a save placed just
 * before the chain and check the stored level; Pause works the panel and the start screen instead.
 * The Moves classes leave the closing button of each scene to the code here.
 */
using CalmClinic.Game.Cleaning.Chain;
using CalmClinic.Game.Cleaning.Remedy;
using CalmClinic.Game.Shell;
using CalmClinic.Game.Shell.Audio;
using CalmClinic.Game.Shell.Menu;
using CalmClinic.Playthroughs.Shell;

namespace CalmClinic.Playthroughs.Cleaning;

/// <summary>The care chain: round its loop, home from its finish, and through its panels and start screen.</summary>
public static class CareRoutes
{
    /// <summary>The menu's levels before the chain's; with these finished, finishing the chain raises the stored level.</summary>
    private static readonly int LevelsBefore = MenuLevel.All.TakeWhile(level => level.Kind != SceneName.Cleaning_Scene).Count();

    /// <summary>
    /// Static fields are set in the order they are written, and this list reads LevelsBefore
    /// through ReadyForTheChain. If it stood above that field, the saves would get level 0.
    /// </summary>
    public static IReadOnlyList<Route> All { get; } =
    [
        new("care/loop", Loop) { Save = ReadyForTheChain },
        new("care/home", Home) { Save = ReadyForTheChain },
        new("care/pause", Pause),
    ];

    /// <summary>
    /// Builds a new dictionary at each read, so the routes do not share one save.
    /// </summary>
    private static Dictionary<string, object> ReadyForTheChain => new() { ["Level"] = LevelsBefore, ["_cutScene"] = 1 };

    /// <summary>Plays from the cleaning scene's load to the finish panel, and goes home to the menu.</summary>
    public static void PlayLevel(Player player)
    {
        PlayLap(player);
        player.ClickOnce("Home");
        player.UntilScene(SceneNames.MainMenu);
    }

    /// <summary>
    /// Expects the cleaning scene to be loaded, and returns with the finish panel open.
    /// </summary>
    private static void PlayLap(Player player)
    {
        CleaningMoves.PlayAll(player);
        player.Click("Next");
        player.UntilScene(CareSceneNames.Mixing);
        RemedyMoves.PlayAll(player);
        player.Click("Next");
        player.UntilScene(CareSceneNames.Lips);
        LipMoves.PlayAll(player);

        player.Chapter("finish");
        player.Click("Done");
        var panel = player.Await("Finish Panel");
        player.Wait(1.5f);
        // The panel must hold exactly two photos that have a picture; an empty frame does not
        // count.
        player.Check(panel.Descendants().Count(item => item.Name == "Photo" && item.Sprite is not null) == 2, "a picture is missing");
    }

    private static void Loop(Player player)
    {
        player.OpenLevel(SceneName.Cleaning_Scene);
        player.Arrive();
        PlayLap(player);
        // The finish panel alone does not raise the level. It goes up by one on leaving through
        // Next here, or through Home in the other route.
        player.CheckEqual(LevelsBefore, Store.GetInt("Level"), "the level before the finish");

        player.Chapter("second lap");
        player.Click("Next");
        player.UntilScene(CareSceneNames.Cleaning);
        player.CheckEqual(LevelsBefore + 1, Store.GetInt("Level"), "the level");
        // One step of the second lap is enough to show that the reloaded scene can be played.
        CleaningMoves.WashHair(player);
    }

    private static void Home(Player player)
    {
        player.OpenLevel(SceneName.Cleaning_Scene);
        player.Arrive();
        PlayLevel(player);
        player.CheckEqual(LevelsBefore + 1, Store.GetInt("Level"), "the level");
    }

    private static void Pause(Player player)
    {
        player.OpenLevel(SceneName.Cleaning_Scene);
        player.Arrive();
        player.Chapter("pause panel");
        OpenPanel(player);
        player.ClickOnce("Music");
        player.ClickOnce("Sounds");
        // The pattern also fails when there is no audio manager at all.
        player.Check(AudioManager.instance is { isSoundMute: true, MusicSource.IsPlaying: false }, "the switches silenced nothing");
        player.ClickOnce("Music");
        player.ClickOnce("Sounds");
        player.Check(AudioManager.instance is { isSoundMute: false, MusicSource.IsPlaying: true }, "the switches stayed off");
        player.Click("Resume");
        player.Until(() => !setting_panel.Setting_panel_open && Clock.Scale == 1, "the scene to go on");

        player.Chapter("restart while paused");
        // Restart loads the scene that is already open, so waiting for its name would succeed at
        // once. The count has to be read before the click.
        var loads = Stage.Loads;
        OpenPanel(player);
        player.Click("Restart");
        player.Until(() => Stage.Loads > loads, "the scene to load again");
        CleaningMoves.PlayAll(player);
        player.Click("Next");
        player.Await<MixingManager>();

        player.Chapter("start screen");
        // From the remedy scene the same button leads to the start screen, not back into the
        // scene.
        OpenPanel(player);
        player.Click("Restart");
        player.UntilScene(CareSceneNames.Splash);
        player.Wait(1.5f);
        player.Chapter("start and leave");
        player.Click("Start");
        player.UntilScene(CareSceneNames.Cleaning);
        OpenPanel(player);
        player.ClickOnce("Menu");
        player.UntilScene(SceneNames.MainMenu);
        // Leaving through the menu button must undo the pause, or the menu would start with time
        // standing still.
        player.Check(Clock.Scale == 1 && !setting_panel.Setting_panel_open, "the menu opened paused");
    }

    /// <summary>
    /// Returns with game time stopped. The caller has to leave through a button of the panel to get
    /// it running again.
    /// </summary>
    private static void OpenPanel(Player player)
    {
        player.Click("Pause");
        player.Until(() => Clock.Scale == 0, "time to stop");
        player.Wait(0.3f);
    }
}
