/*
 * Plays the lip scene: first the treatment, then the balm and colours, then the jewellery and
 * hair. PlayAll takes its tools from the shared LipManager and uses the gestures of CareMoves,
 * while Choose handles the scrollers, where a single click settles the matter.
 */
using CalmClinic.Game.Cleaning.Lips;

namespace CalmClinic.Playthroughs.Cleaning;

/// <summary>Plays the lip scene up to its final button.</summary>
public static class LipMoves
{
    public static void PlayAll(Player player)
    {
        var manager = LipManager.instance;
        var lips = player.Await<teethDetection>().Owner;
        // The injection counts as given when its collider is gone altogether, not just switched
        // off.
        player.Carry("injection", manager.Injection, lips, () => manager.Injection.Find<Collider>() is null, watch: 4);
        player.Stroke("honey", manager.honeyspooncollider);
        player.TapUntil("swab button", manager.swabbtn.Owner, () => !manager.swabbtn.Owner.IsShown);
        player.Stroke("swab", manager.SwabCollider);

        var cap = manager.balmBottle.FindBelow<onclikfuntionalityforbottlecap>()!.Owner;
        player.TapUntil("balm cap", cap, () => !cap.Collider.Enabled);
        // The spoon must be loaded before it is stroked over the lips; the detector's collider
        // goes off when it is.
        player.Carry("take balm", manager.balmspoon, manager.balmspoondetector, () => !manager.balmspoondetector.Collider.Enabled);
        player.Stroke("balm", manager.balmspooncollider);
        player.Stroke("gloss", manager.glossycollider);

        Choose(player, manager.lipstickScroller, 0);
        player.Stroke("lipstick", manager.lipstickcolliderimage);
        Choose(player, manager.Earings_Scroller, 2);
        Choose(player, manager.NeckLAce_Scroller, 1);
        Choose(player, manager.Hair_SCrollbarView, 3);
        player.Wait(2);
    }

    private static void Choose(Player player, SceneObject scroller, int choice)
    {
        var card = scroller.Child($"Choice {choice}");
        // The card may still be sliding in, and a click aimed at a moving card could miss it.
        player.UntilStill(card);
        player.Chapter(scroller.Name);
        player.Click(card);
        player.Wait(0.3f);
    }
}
