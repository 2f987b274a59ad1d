/*
 * Takes the player from the hospital hub into the ghost's scene for a first visit, a later one and
 * one broken off after the nails. All three enter through `Enter`, which also checks whether the
 * film is there, and the full visits leave the rest to `MakeGhostOver`.
 */
using CalmClinic.Game.Shell;
using CalmClinic.Playthroughs.Shell;

namespace CalmClinic.Playthroughs.Ghost;

/// <summary>The ghost's makeover from the hub and back: on a first visit, on a later one, and left half way.</summary>
internal static class GhostRoutes
{
    public static IEnumerable<Route> All =>
    [
        new("ghost/first", player => Visit(player, expectFilm: true)),
        new("ghost/later", player => Visit(player, expectFilm: false))
        {
            Save = new() { ["GhostCutScene"] = 1, ["GhostMakeupDone"] = 1, ["totalCoinsPref"] = 50 },
        },
        new("ghost/home", LeaveHalfWay),
    ];

    private static void Visit(Player player, bool expectFilm)
    {
        player.OpenHospital();
        Enter(player, expectFilm);
        player.MakeGhostOver();
        player.Chapter("back at the hub");
        player.Wait(1);
    }

    private static void LeaveHalfWay(Player player)
    {
        player.OpenHospital();
        Enter(player, expectFilm: true);
        player.Click("Skip");
        player.CutNails();
        player.Wait(1.5f);
        player.ClickOnce("Home");
        // The film counts as seen after the first entry, even though it was skipped, and the nails
        // start over.
        Enter(player, expectFilm: false);
        player.CutNails();
        // One finished module pays nothing; the expected 0 relies on this route starting without
        // coins.
        player.CheckEqual(0, Store.GetInt("totalCoinsPref"), "the balance after leaving early");
    }

    private static void Enter(Player player, bool expectFilm)
    {
        player.UntilHubOpen();
        player.PickGame("Ghost");
        player.UntilScene(SceneNames.Ghost);
        player.Arrive();
        player.Tick();
        player.CheckEqual(expectFilm, Stage.Find("Film") is not null, "whether the film plays");
    }
}
