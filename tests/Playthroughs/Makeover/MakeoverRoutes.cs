/*
 * Builds the routes that test the makeover, one for each level and one for the offers. A route
 * pairs a save that unlocks what it needs with a script that opens a level, plays it and checks
 * what was stored. PlayLevel works from whatever level is open, so the offers route can make its
 * detours first and still have the rest of the level, the pay and the unlocking checked in the
 * same way.
 */
using CalmClinic.Game.Common;
using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.Makeover.Runner;
using CalmClinic.Game.Makeover.Selection;
using CalmClinic.Game.Makeover.Steps;
using CalmClinic.Game.Shell.Decoration;
using CalmClinic.Playthroughs.Shell;

namespace CalmClinic.Playthroughs.Makeover;

/// <summary>The makeover's levels, and its offers.</summary>
public static class MakeoverRoutes
{
    /// <summary>The hub's counter of decorations, which the makeover's rewards move on too.</summary>
    public const string NextDecoration = "currentItemNumber";

    private const int LipsLevel = 2;
    private const int NoseLevel = 6;
    /// <summary>
    /// Sets three things at once: how far All counts, which level earns no reward, and which one
    /// PlayLevel inks instead of playing by steps.
    /// </summary>
    private const int TattooLevel = 7;

    /// <summary>
    /// Range takes a start and a count, so 0 and 8 give the levels 0 to 7.
    /// </summary>
    public static IReadOnlyList<Route> All { get; } =
    [
        .. Enumerable.Range(0, TattooLevel + 1).Select(Level),
        new("makeover/offers", Offers) { Save = UnlockedUpTo(NoseLevel) },
    ];

    /// <summary>The route of one level. Each but the tattoo earns a reward item.</summary>
    public static Route Level(int level) => new($"makeover/{level}", player =>
    {
        player.OpenMakeover(level);
        player.Arrive();
        PlayLevel(player);
        // The save sets neither the reward's key nor the decoration counter, so both checks see
        // what this one level gave.
        var rewarded = level != TattooLevel;
        player.CheckEqual(rewarded, Store.Has(DecorCatalog.Rewards[0].Name), "the first reward's key");
        player.CheckEqual(rewarded ? 2 : 0, Store.GetInt(NextDecoration), "the next decoration to unlock");
    })
    { Save = UnlockedUpTo(level) };

    /// <summary>
    /// Level 2 gives unlock keys for 1 and 2 and makes 2 the next makeover; level 0 gives no unlock
    /// key at all. The lambda states object as its return type because a plain 1 would make a
    /// dictionary of int, which the constructor does not accept.
    /// </summary>
    public static Dictionary<string, object> UnlockedUpTo(int level) =>
        new(Enumerable.Range(1, level).ToDictionary(MakeoverProgress.UnlockKey, object (_) => 1))
        {
            [StoredKeys.NextMakeover] = level,
        };

    /// <summary>Plays what is left of the level that is open, and goes back to the hub.</summary>
    public static void PlayLevel(Player player)
    {
        // Both are read before any play, since the coins must be compared with what the player had
        // before being paid.
        var (level, coins) = (Store.GetInt(StoredKeys.MakeoverLevel), Store.GetInt(StoredKeys.Coins));
        if (level == TattooLevel)
        {
            player.InkTattoo();
            player.Chapter("back to the hub");
            player.Click("Done");
        }
        else
        {
            PlayToFinishPanel(player);
            player.Chapter("back to the hub");
            player.Click("Next");
        }

        player.UntilHubOpen();
        // One payment has to fall within 25 to 34, so none at all gives 0 and a double one at
        // least 50, and both fail.
        player.Check(Store.GetInt(StoredKeys.Coins) - coins is >= 25 and <= 34, "the level was not paid exactly once");
        player.CheckEqual(level + 1, Store.GetInt(StoredKeys.NextMakeover), "the current level");
        player.Check(Store.Has(MakeoverProgress.UnlockKey(level + 1)), "the next level is still locked");
    }

    private static void PlayToFinishPanel(Player player)
    {
        player.PlaySteps();
        player.Chapter("finish");
        player.Await("Finish Panel");
        // With the steps over, no target of theirs should still be enabled; the message names the
        // first one found.
        var leftOn = Stage.All<Collider>().FirstOrDefault(it => it.Enabled && it.Tag is "Finish" or "Right" or Trays.SlotTag);
        player.Check(leftOn is null, $"{leftOn} was left on");
        player.Wait(1.5f);
    }

    /// <summary>Skips the lips and takes them when they come again, unlocks a lipstick, and earns the nose at the second try.</summary>
    private static void Offers(Player player)
    {
        player.OpenMakeover(LipsLevel);
        player.Arrive();
        // The name has to match a step exactly, or PlaySteps would run on to the end of the level;
        // nameof makes a renamed module fail the build instead.
        player.PlaySteps(upTo: nameof(Modules.LipsChangingBlackLady));
        player.Chapter("skipping the lips");
        player.Click("Skip");
        player.Wait(1.5f);
        player.PlaySteps(upTo: "LipsAgain");
        player.Check(!StaticScript.LipsChanged, "skipping granted the lips");
        player.Chapter("lips for a video");
        player.Wait(1.5f);
        player.ClickOnce("Lips Tray");
        player.WatchAdvert();
        player.Until(() => StaticScript.LipsChanged, "the new lips");

        player.Chapter("a locked lipstick");
        player.Click(player.Await<Step>(step => step.AwaitedTap is not null).Owner);
        var card = player.Await("Choices").Child("Choice 4");
        player.Wait(0.5f);
        // The order matters: the lock opens the offer, the advert lifts it, and only then can the
        // card itself be chosen.
        player.ClickOnce(card.Child("Lock"));
        player.Wait(0.5f);
        player.ClickOnce("Watch");
        player.WatchAdvert();
        player.ClickOnce(card);
        // Choice 4 and shade 4 belong together, so changing the card above means changing this
        // index too.
        player.CheckEqual(Shades.Lipstick[4]["lipstick"], player.Await("Character").Child("Lipstick").Sprite, "the lipstick");
        PlayLevel(player);

        player.RestartGame();
        // This level opens because the route's save is unlocked up to NoseLevel, which takes in
        // the lips level as well.
        player.OpenMakeover(NoseLevel);
        player.PlaySteps(upTo: nameof(Modules.NoseChangeBlackMale));
        player.Chapter("nose for a video");
        player.Wait(1);
        player.ClickOnce("Get");
        // The first advert is closed early and must grant nothing; the second is watched to its
        // end and must both set the flag and remove the swollen nose from the stage.
        player.WatchAdvert(toTheEnd: false);
        player.Check(!StaticScript.NoseChanged, "a video that was closed early granted the nose");
        player.Wait(2);
        player.ClickOnce("Get");
        player.WatchAdvert();
        player.Check(StaticScript.NoseChanged && Stage.Find("nose-swollen") is null, "the nose was not mended");
        PlayLevel(player);
    }
}
