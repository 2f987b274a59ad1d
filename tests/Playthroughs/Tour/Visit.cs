/*
 * Pairs the way into a part of the game with the way of playing it, so that the tour can run the
 * two together or break off the second. Make does both under a chapter of its own and then goes
 * home. Studio, spa, menu levels and makeovers are entered from the level menu directly, while
 * FromHub goes through the hospital's hub. Enter expects the level menu to be open.
 */
using CalmClinic.Game.Shell;
using CalmClinic.Game.Shell.Menu;
using CalmClinic.Playthroughs.Cleaning;
using CalmClinic.Playthroughs.Face;
using CalmClinic.Playthroughs.Foot;
using CalmClinic.Playthroughs.Ghost;
using CalmClinic.Playthroughs.Hand;
using CalmClinic.Playthroughs.Makeover;
using CalmClinic.Playthroughs.Shell;
using CalmClinic.Playthroughs.Studio;
using CalmClinic.Playthroughs.WaterSort;

namespace CalmClinic.Playthroughs.Tour;

/// <summary>A part of the game as a visitor sees it: the way in from the level menu, and playing it through to the menu or hub.</summary>
internal sealed record Visit(string Name, Action<Player> Enter, Action<Player> Play)
{
    public static Visit Studio { get; } = new("the studio", player => player.OpenStudio("Lip Art"), StudioRoutes.PlayToThePhoto);
    public static Visit Spa { get; } = new("the spa", player => player.OpenStudio("Salon & Spa"), StudioRoutes.PlaySpa);
    public static Visit Ghost { get; } = FromHub("Ghost", SceneNames.Ghost, player => player.MakeGhostOver());
    public static Visit WaterSort { get; } = FromHub("Sort", SceneNames.WaterSort, WaterRoutes.PlayLevel);
    public static Visit Memory { get; } = FromHub("Memory", SceneNames.MemoryMatch, WaterRoutes.PlayMemory);

    /// <summary>
    /// The kind of level picks the route. Hand and foot need the level's number to know what to
    /// play, the face route does not, and any kind not named here falls to the care route.
    /// </summary>
    public static Visit To(MenuLevel level) => new(level.Title, player => player.OpenLevel(level.Kind, level.LevelNo), level.Kind switch
    {
        SceneName.Face_ASMR => FaceRoutes.PlayFaceLevel,
        SceneName.Hand_ASMR => player => HandRoutes.PlayLevel(player, level.LevelNo),
        SceneName.Foot_Asmr => player => FootRoutes.PlayLevel(player, level.LevelNo),
        _ => CareRoutes.PlayLevel,
    });

    public static Visit ToMakeover(int level) =>
        new($"makeover {level}", player => player.OpenMakeover(level), player => MakeoverRoutes.PlayLevel(player));

    /// <summary>Goes in, plays to the end and comes back to the level menu.</summary>
    public void Make(Player player)
    {
        player.Chapter(Name);
        Enter(player);
        Play(player);
        // Play may end at the hub or at the menu. GoHome covers both, and from the menu it only
        // runs its checks.
        player.GoHome();
    }

    /// <summary>
    /// The scene's name serves three times: as the visit's name, as its chapter and as the scene to
    /// wait for after the button.
    /// </summary>
    private static Visit FromHub(string button, string scene, Action<Player> play) => new(
        scene,
        player =>
        {
            player.OpenHospital();
            player.UntilHubOpen();
            player.PickGame(button);
            player.UntilScene(scene);
            player.Wait(0.7f);
        },
        play);
}
