/*
 * Leads the player from whatever scene is open to the level menu by clicking exit buttons, and
 * checks that time, tools, touch and music are back to normal. GoHome asks Exit for one button at
 * a time and runs CheckCalm in the hub as well as at the end. Started at the menu, it clicks
 * nothing but still checks.
 */
using CalmClinic.Game.Common;
using CalmClinic.Game.Shell;
using CalmClinic.Playthroughs.Shell;

namespace CalmClinic.Playthroughs.Tour;

/// <summary>The way back to the level menu from anywhere.</summary>
internal static class HomeMoves
{
    private const int MostClicks = 10;
    private const float MeantForMusic = 20;

    /// <summary>The buttons that lead out, most direct first.</summary>
    private static readonly string[] Exits = ["Menu", "Home", "Pause", "Back", "Close"];

    /// <summary>Follows the visible ways back to the level menu, and checks in each scene on the way that nothing came along.</summary>
    public static void GoHome(this Player player)
    {
        for (var clicks = 0; Stage.Name != SceneNames.MainMenu; clicks++)
        {
            // Ten rounds may click; the eleventh fails here instead of running on for ever.
            player.Check(clicks < MostClicks, "the ways back go round in a circle");
            player.Until(() => Stage.Name == SceneNames.MainMenu || Exit(player) is not null, "a way back");
            // The menu may have come up by itself during the wait. Exit may then be null, so the
            // scene is looked at again before the click.
            if (Stage.Name != SceneNames.MainMenu)
            {
                player.ClickOnce(Exit(player)!);
                player.Wait(0.6f);
            }

            if (Stage.Name == SceneNames.Reception)
            {
                player.UntilHubOpen();
                CheckCalm(player);
            }
        }

        player.ReachMenu();
        CheckCalm(player);
    }

    /// <summary>
    /// Walks the names in order and, within a name, the buttons on the stage, so a reachable Menu
    /// wins over a Close wherever they stand.
    /// </summary>
    private static SceneObject? Exit(Player player) =>
        Exits.SelectMany(name => Stage.All<Button>().Select(button => button.Owner).Where(item => item.Name == name))
            .FirstOrDefault(player.CanReach);

    private static void CheckCalm(Player player)
    {
        player.Check(Clock.Scale == 1, "time is still stopped");
        player.Check(StaticScript.CanMoveItem, "tools are still frozen");
        player.Check(Pointer.MultiTouch, "multi-touch is still off");
        // Counts only loops that can be heard. The pattern below wants exactly one, with a clip
        // longer than 20 seconds, so silence fails as well as two tunes at once.
        var loops = Stage.All<Speaker>().Where(speaker => speaker is { Loop: true, IsPlaying: true, Muted: false, Volume: > 0 }).ToList();
        player.Check(
            loops is [{ Clip.Seconds: > MeantForMusic }],
            $"one tune should be heard and no other loop, not: {string.Join(", ", loops.Select(speaker => speaker.Clip))}");
    }
}
