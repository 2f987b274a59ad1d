/*
 * Plays the foot levels as a player would and checks the state each one leaves behind. `All` makes
 * one route per entry of `Treatments`; a route opens its level, waits for the arrival and hands
 * over to `PlayLevel`. That method runs the entry's moves, waits for the finish panel, looks for
 * leftovers on screen and in the sound, and goes back to the main menu. The moves come from
 * `SkinMoves` and `WoundMoves`, and each begins by asking for its own running tool, so the order
 * in an entry has to follow the order in which the level hands out its tools.
 */
using CalmClinic.Game.Common.Hints;
using CalmClinic.Game.Common.Sounds;
using CalmClinic.Game.FootGhost.Foot;
using CalmClinic.Game.FootGhost.Foot.Glass;
using CalmClinic.Game.FootGhost.Foot.Tweezers;
using CalmClinic.Game.FootGhost.Foot.Wounds;
using CalmClinic.Game.Shell;
using CalmClinic.Game.Shell.Menu;
using CalmClinic.Playthroughs.Shell;

namespace CalmClinic.Playthroughs.Foot;

/// <summary>The seven foot levels, each from the menu to the finish panel and back.</summary>
public static class FootRoutes
{
    /// <summary>
    /// The position in the array is the level number, both for the route's name and for the lookup
    /// in `PlayLevel`, so an entry inserted in the middle renumbers those after it.
    /// </summary>
    private static readonly Action<Player>[] Treatments =
    [
        player =>
        {
            player.Wash();
            player.Tweeze<TweezerMovement_FootASMR>("worms", "Worms");
            player.SqueezeGel();
            player.SpreadGel();
            player.CutStitches();
            player.DabCream();
            player.WearPlaster();
        },
        player =>
        {
            player.Tweeze<TweezerForDirtMudPatches_FootASMR>("mud", "DirtPatches");
            player.Wash();
            player.PopPimples("Pimples");
            player.PopPimples("SwellFinger");
            player.WearPlaster();
            player.DabCream();
            player.RubCreamIn();
        },
        player =>
        {
            player.RemoveCorn();
            player.Tweeze<TweezerMovement_FootASMR>("worms", "Worms");
            player.RollBandage();
            player.DabCream();
            player.RubCreamIn();
        },
        player =>
        {
            player.PopPimples("Pimples");
            player.PressBlackheads();
            player.Tweeze<GlassPluckingController_FootASMR>("glass", "Glass");
            player.CreamGlassCut();
        },
        player =>
        {
            player.Wash();
            // `until` is a total of hidden layers, not a number of further cuts: 2 here and 3
            // after the eggs means that the second call has one more layer to take off.
            player.CutLayers<SkineRemovalController_FootASMR>(until: 2);
            player.Tweeze<TweezerForWound>("eggs", "Left", "Top", "Right");
            player.CutLayers<SkineRemovalController_FootASMR>(until: 3);
            player.CloseWithStrips();
            player.CreamClosedWound();
            player.DabCream();
            player.RubCreamIn();
        },
        player =>
        {
            player.SpraySpiders();
            player.Swab("Web");
            player.Tweeze<TweezerForWounds_FootASMR>("eggs", "Egg");
            player.Tweeze<TweezerMovement_FootASMR>("worms", "Worms");
            player.CutLayers<SkinRemovalWound2_FootASMR>(until: 2);
            player.Swab("Mucus");
            player.WrapThrice();
            player.DabCream();
            player.RubCreamIn();
        },
        player =>
        {
            player.Wash();
            player.CutLayers<BladeMovementWound1>(until: 1);
            player.Tweeze<TweezerMovement_FootASMR>("worms", "Worms");
            player.Tweeze<TweezerForWounds_FootASMR>("eggs", "Egg");
            player.DabCream();
            player.RubCreamIn();
            player.RollBandage();
        },
    ];

    /// <summary>
    /// Enumerating only builds the routes, foot/0 to foot/6; nothing is played until a route's
    /// action runs with its own captured level.
    /// </summary>
    public static IEnumerable<Route> All =>
        Enumerable.Range(0, Treatments.Length).Select(level => new Route($"foot/{level}", player =>
        {
            player.OpenLevel(SceneName.Foot_Asmr, level);
            player.Arrive();
            PlayLevel(player, level);
        }));

    /// <summary>From the scene having just loaded to being back at the menu.</summary>
    public static void PlayLevel(Player player, int level)
    {
        var runner = ActivityController_FootASMR.Instance;
        // Both values are read before the treatment starts, because the last check needs the
        // progress as it was before the level was won.
        var (unlocked, index) = (Store.GetInt("Level"), Store.GetInt("LevelIndex"));
        Treatments[level](player);

        player.Until(() => runner.finishPanel.IsShown && !runner.loadingAdObject.IsShown, "the finish panel");
        player.Chapter("finish");
        player.Wait(1.5f);
        player.CheckEqual(runner.Level.activityIndex.Count, runner.ActivityCounter, "the count of finished activities");
        player.Check(!Stage.All<Hint>().Any(), $"a hint is left on screen: {Stage.All<Hint>().FirstOrDefault()}");
        // The speaker and its clip are looked up again for the message, so a failure says which
        // loop is still running.
        player.Check(!Stage.All<Speaker>().Any(IsStuck), $"a sound is left playing: {Stage.All<Speaker>().FirstOrDefault(IsStuck)} {Stage.All<Speaker>().FirstOrDefault(IsStuck)?.Clip}");
        player.ClickOnce(runner.finishPanel.Child("Next"));
        player.UntilScene(SceneNames.MainMenu);
        // With Level 3 and LevelIndex 4 the store must hold 4 afterwards; with LevelIndex 2, a
        // replay of an earlier level, it must still hold 3.
        player.CheckEqual(index == unlocked + 1 ? index : unlocked, Store.GetInt("Level"), "the unlocked level");
    }

    /// <summary>
    /// A one-shot effect ends by itself, and loops of other mixer groups may go on, so only a
    /// playing loop in the effects group counts as stuck.
    /// </summary>
    private static bool IsStuck(Speaker speaker) =>
        speaker is { Loop: true, IsPlaying: true } && speaker.Group == Mixer.Main.Group(MixerGroups.Effects);
}
