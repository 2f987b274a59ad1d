/*
 * Strings the visits together into two long routes over one saved game. PlayEverything goes
 * through the menu levels, the makeovers, the shop and the side games, then restarts to see
 * whether progress, coins and sofa were kept. LeaveEverything breaks off visits at different
 * moments through WalkOut, and then plays each to its end to show that leaving did no harm. Visits
 * start from the level menu and return to it, which is why they can follow one another in any
 * loop.
 */
using CalmClinic.Game.Shell;
using CalmClinic.Game.Shell.Decoration;
using CalmClinic.Game.Shell.Menu;
using CalmClinic.Playthroughs.Face;
using CalmClinic.Playthroughs.Shell;

namespace CalmClinic.Playthroughs.Tour;

/// <summary>The whole game in one sitting: played through, and walked out of.</summary>
internal static class TourRoutes
{
    private const int Makeovers = 8;
    private const int WarmUpLevels = 5;

    private static readonly Visit[] Sidelines = [Visit.Ghost, Visit.Studio, Visit.Spa, Visit.WaterSort, Visit.Memory];

    public static IReadOnlyList<Route> All { get; } = [new("tour/all", PlayEverything), new("tour/leave", LeaveEverything)];

    private static void PlayEverything(Player player)
    {
        player.Chapter("intro");
        player.UntilScene(SceneNames.Intro);
        player.Click("Dr. Maya");
        player.UntilScene(SceneNames.Face);
        player.PlayFaceLevel();

        // The index is the number of levels finished before this one, so the stored count must be
        // one higher after the visit: the first level takes it to 1.
        foreach (var (finished, level) in MenuLevel.All.Index())
        {
            if (finished == WarmUpLevels)
            {
                player.Arrive();
            }

            Visit.To(level).Make(player);
            player.CheckEqual(finished + 1, Store.GetInt("Level"), "the levels finished");
        }

        for (var level = 0; level < Makeovers; level++)
        {
            Visit.ToMakeover(level).Make(player);
        }

        BuyASofa(player);
        foreach (var visit in Sidelines)
        {
            visit.Make(player);
        }

        player.Chapter("the next day");
        // Read after the last visit that can earn or spend, so that only the restart lies between
        // the two readings.
        var balance = Store.GetInt("totalCoinsPref");
        player.RestartGame();
        player.UntilScene(SceneNames.MainMenu);
        player.CheckEqual((22, Makeovers), (Store.GetInt("Level"), Store.GetInt("currentLevelUnlock")), "the progress");
        player.CheckEqual(balance, Store.GetInt("totalCoinsPref"), "the balance");
        player.OpenHospital();
        player.UntilHubOpen();
        // Sprite names count from 1 and the purchase from 0: the sofa bought as number 2 is
        // "decor-sofa-3".
        player.CheckEqual("decor-sofa-3", player.Await("DecorSofa").Sprite?.Name, "the sofa");
        player.GoHome();
        player.Wait(2);
    }

    private static void BuyASofa(Player player)
    {
        player.Chapter("a new sofa");
        player.OpenHospital();
        player.UntilHubOpen();
        var balance = Store.GetInt("totalCoinsPref");
        player.Click("Decorate");
        player.Wait(0.5f);
        player.BuyDecoration("Sofa", 2);
        // The price is looked up with the same index 2 that was bought, in the first entry of the
        // catalogue, so the two have to change together.
        player.CheckEqual(balance - DecorCatalog.Rewards[0].Prices[2], Store.GetInt("totalCoinsPref"), "the balance");
        player.GoHome();
    }

    private static void LeaveEverything(Player player)
    {
        // One level for each kind, the first in the menu's order, since levels of a kind share
        // their way of playing.
        var treatments = MenuLevel.All.DistinctBy(level => level.Kind).Select(Visit.To);
        foreach (var visit in (Visit[])[.. treatments, Visit.ToMakeover(0), .. Sidelines])
        {
            // Once in the first step of each scene that the visit passes through, then once later on.
            var scenesIn = 0;
            // A visit with presses in two scenes is left in the first, then in the second; the
            // third try asks for a third scene, plays to the end and returns false, which stops
            // the loop.
            while (WalkOut(player, visit, scenesIn, afterSeconds: 0.7f))
            {
                scenesIn++;
            }

            // Whether the visit lasted the 8 seconds does not matter here, as WalkOut goes home
            // either way.
            WalkOut(player, visit, scenesIn: 0, afterSeconds: 8);
            visit.Make(player);
        }

        player.Chapter("the street");
        player.ClickOnce("Itchy Walk");
        player.UntilScene(SceneNames.Street);
        player.Wait(2);
        player.GoHome();
    }

    /// <summary>Leaves with a tool just put down, so long after the first press in a later scene; false if the visit ended first.</summary>
    private static bool WalkOut(Player player, Visit visit, int scenesIn, float afterSeconds)
    {
        visit.Enter(player);
        var (pressedIn, since) = (new HashSet<string>(), 0f);
        var left = player.Abandon(() => visit.Play(player), when: () =>
        {
            // The clock restarts only at the first press in a scene not pressed in before; later
            // presses there leave it alone. Add has to come after IsPressing, or a scene would
            // count without a press.
            since = player.IsPressing && pressedIn.Add(Stage.Name) ? Clock.RealNow : since;
            // With scenesIn at 1, two different scenes must have been pressed in, and the time
            // runs from the first press in the latest of them.
            return pressedIn.Count > scenesIn && player.IsPressing && Clock.RealNow - since > afterSeconds;
        });
        player.Chapter($"leaving {Stage.Name}");
        player.GoHome();
        return left;
    }
}
