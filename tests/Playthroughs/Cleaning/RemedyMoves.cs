/*
 * Plays the remedy scene: egg, honey and sugar go into the bowl, then the mixture is stirred.
 * PlayAll takes the tools from the shared MixingManager and goes on when the scene shows that an
 * ingredient was accepted.
 */
using CalmClinic.Game.Cleaning.Remedy;

namespace CalmClinic.Playthroughs.Cleaning;

/// <summary>Plays the remedy scene up to its final buttons.</summary>
public static class RemedyMoves
{
    public static void PlayAll(Player player)
    {
        var manager = MixingManager.instance;
        var (bowl, spoon) = (manager.mixingbowl_detector, manager.Sugar_Spoon);
        player.Until(() => manager.EggBowl_tutorial.IsShown, "the egg");
        player.Carry("egg", manager.EggBowl, bowl, () => !manager.EggBowl.Collider.Enabled, watch: 3.4f);
        player.Carry("honey", manager.Honeyspoon, bowl, () => !manager.Honeyspoon.Collider.Enabled, watch: 3.4f);

        var sugar = manager.SugarBowl.FindBelow<sugarspoondetectorscript>()!;
        player.Carry("take sugar", spoon, sugar.Owner, () => sugar._isPicked, watch: 2.8f);
        // A rough player skips the watch time, so the scooping clip itself is awaited before the
        // spoon moves on.
        player.Until(() => !spoon.Animator.IsSet(sugarspoondetectorscript.ScoopingClip), "the spoon to fill");
        // The sugar is in when the bowl's scaling value has reached exactly 1.
        player.Carry("pour sugar", spoon, bowl, () => bowl.Get<mixingBowlDetector>().scalingvalue == 1, watch: 2.8f);

        player.UntilStill(manager.strir);
        player.Repeat("stir", () => !manager.strir.IsShown, () =>
        {
            player.Grab(manager.strir);
            // The last child of the stirrer is steered to the bowl, not the stirrer's own centre.
            // The rounds go on until the scene hides the stirrer.
            player.Steer(manager.strir.Child(^1), bowl);
            player.Rub(5, radius: 70);
        });
        player.Chapter("mixed");
        player.Wait(4);
    }
}
