/*
 * Drives the skin treatments through the scripted player. A method waits for its tool, then gives
 * Player.Repeat an end condition read from the game's own objects and a gesture to try until that
 * condition holds. Cream and Gel both finish in Wipe, so whoever calls them must not wipe again.
 * Prick leaves the tag and the end condition to its caller, which lets Pimples and the infection
 * treatment share it.
 */
using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.Common.Treatments;
using CalmClinic.Game.Common.Washing;
using CalmClinic.Game.Common.Wiping;
using CalmClinic.Game.Hand.Cream;
using CalmClinic.Game.Hand.Pimples;
using CalmClinic.Game.Hand.Washing;

namespace CalmClinic.Playthroughs.Hand;

/// <summary>Plays the treatments of the skin: wash, pimples, blackheads, and the cream, gel and tissue that end so many others.</summary>
public static class SkinMoves
{
    public static void Wash(Player player)
    {
        var soap = player.Await<DirtController_Hand>();
        var shower = player.Await<ShowerHead>();
        player.Repeat("soap", () => soap.soapDeactivate, Scrub);
        player.Repeat("shower", () => shower.bubbleCount == shower.bubbleCountTotal, Scrub);

        // One gesture serves both phases, since the soap object is what gets dragged over the
        // bubbles each time; only the end condition differs.
        void Scrub()
        {
            player.Bring(soap, SoapAndShower.BubbleTag);
            if (soap.IsHeld)
            {
                player.Cover(soap.DragObjectCollider!, soap.Bubbles.Children);
            }
        }
    }

    public static void Pimples(Player player) => Prick(player, "Pimples", HandMoves.HasEnded);

    /// <summary>
    /// The caller decides the end: Pimples asks HandMoves.HasEnded, while the infection waits for
    /// the needle's squeeze to be disabled.
    /// </summary>
    public static void Prick(Player player, string tag, Func<HandNeedle, bool> isDone)
    {
        var needle = player.Await<HandNeedle>();
        player.Repeat("needle and squeeze", () => isDone(needle), () =>
        {
            player.Bring(needle, tag);
            // currentPimple is used only once touchDetection is on; a pass that finds it off goes
            // straight back to bringing the needle.
            if (needle.Squeeze.touchDetection)
            {
                player.Wait(0.6f);
                player.Squeeze(needle.currentPimple);
            }
        });
    }

    public static void Blackheads(Player player)
    {
        var remover = player.Await<BlackheadRemover>();
        player.Repeat("blackheads", () => HandMoves.HasEnded(remover), () =>
        {
            // The drag switches the extractor's collider; the plucker reaches the tray with its own.
            if (remover.IsCarrying)
            {
                player.BringTip(remover, remover.pluckerTool.Collider, Trays.SlotTag);
            }
            else
            {
                player.Bring(remover, "Blackhead");
            }
            // With canDrag off there is nothing to bring, so the pass presses a fixed point and
            // waits for the drag to return before the next one.
            if (!remover.canDrag)
            {
                player.Press(Spot.Pixel(500, 400));
                player.WaitFor(() => remover.canDrag, 1.2f);
            }
        });
    }

    public static void Cream(Player player)
    {
        var stroke = player.Await<DragDrop_HandASMR>();
        var check = stroke.Owner.FindBelow<CreamCompleteCheck>()!;
        // The stroke is found before the tube is taken, so its being enabled can serve as the sign
        // that the take worked.
        player.TakeFromTray<CreamTube>("take the tube", () => stroke.Enabled);
        player.Repeat("cream", () => check.IsComplete, () =>
        {
            // A grab during the tween would aim at a moving object.
            player.WaitFor(() => !stroke.Owner.IsTweening, 1.2f);
            player.Grab(stroke.Owner);
            player.Cover(check, check.Checkpoints!.Children);
        });
        Wipe(player);
    }

    /// <summary>From the gel tube's arrival on.</summary>
    public static void Gel(Player player)
    {
        player.Repeat("gel", HandMoves.IsUp<GelExpansion_HandASMR>, () => player.Swipe(Spot.Pixel(450, 250), 0, 600));
        var finger = player.Await<GelExpansion_HandASMR>();
        player.Repeat("spread", () => finger.IsComplete, () =>
        {
            player.Press(finger.ExpandedGel);
            // The filter runs lazily, so a point's collider is tested just before the finger would
            // move there, and one switched off along the way is passed over.
            foreach (var point in finger.Checkpoints!.Children.Where(point => point.Collider.Enabled))
            {
                player.MoveTo(point, 500);
            }
        });
        Wipe(player);
    }

    public static void Wipe(Player player)
    {
        player.TakeFromTray<OnTissueSelected>("take a tissue", HandMoves.IsUp<StepwiseTissue>);
        var tissue = player.Await<StepwiseTissue>();
        player.Repeat("wipe", () => HandMoves.HasEnded(tissue), () =>
        {
            player.Bring(tissue, StepwiseTissue.CheckTag);
            if (tissue.IsHeld)
            {
                player.Rub(1.5f, 80);
            }
        });
    }
}
