/*
 * Scripts the treatments worked with tweezers, needles, knives and bandages, each as a fixed order
 * of steps that has to match what the game offers next. A step usually takes a tool from the tray,
 * then repeats a gesture until the game's own objects show that it is done. ChosenWorms, Pluck and
 * TakeIcon hold the parts that several treatments share, and IsDone is the end test for tweezers
 * that count their picks. Many of the routes close with SkinMoves.Cream or SkinMoves.Gel, which
 * bring the final wipe with them.
 */
using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.Common.Treatments;
using CalmClinic.Game.Hand;
using CalmClinic.Game.Hand.Cream;
using CalmClinic.Game.Hand.Fingers;
using CalmClinic.Game.Hand.Glass;
using CalmClinic.Game.Hand.Pimples;
using CalmClinic.Game.Hand.Relays;
using CalmClinic.Game.Hand.Sung;
using CalmClinic.Game.Hand.Worms;
using CalmClinic.Game.Hand.Wounds;

namespace CalmClinic.Playthroughs.Hand;

/// <summary>Plays the treatments with tweezers, knives and bandages.</summary>
public static class SurgeryMoves
{
    public static void BackWorms(Player player)
    {
        ChosenWorms(player);
        // The worm remover going disabled is the sign that the gel was taken; SkinMoves.Gel then
        // picks up from the tube's arrival.
        player.TakeFromTray<OnGelSelectFrontHandASMR>("take the gel", () => !WormRemover_HandASMR.Instance.Enabled);
        SkinMoves.Gel(player);
    }

    /// <summary>
    /// One controller carries the whole treatment, as it holds both the needle and the bandage. It
    /// pricks until a pimple is current, squeezes until its bandage is shown, carries that to the
    /// finger until the dressing there becomes visible, and ends when clicks on the dressing have
    /// unwrapped it.
    /// </summary>
    public static void SwollenFinger(Player player)
    {
        var needle = player.Await<SwellFingerActiviyController_HandASMR>();
        var dressing = GameManager_HandASMR.Instance.Back.backFingerBandage;
        // The needle itself lies in the tray, so a changed parent tells that it was taken.
        player.TakeFromTray<SwellFingerActiviyController_HandASMR>("take the needle", () => needle.Owner.Parent != needle.Tray);
        player.Wait(1);
        player.Repeat("prick", () => needle.currentPimple is not null, () => player.Bring(needle, "FingerPimple"));
        player.Repeat("squeeze", () => needle.bandage.IsShown, () =>
        {
            player.Wait(0.8f);
            // A pass that finds touchDetection off only waits; currentPimple is set by then,
            // because the prick step ends on it.
            if (needle.touchDetection)
            {
                player.Squeeze(needle.currentPimple!);
            }
        });
        player.Wait(0.8f);
        // The drag switches the hidden needle's collider; the bandage meets the finger with its own.
        player.Repeat("bandage", () => dressing.Visual.Alpha > 0, () =>
            player.BringTip(needle, needle.bandage.Collider, "Finger"));
        player.Repeat("unwrap", () => HandMoves.HasEnded(needle), () => player.Click(dressing));
    }

    public static void BackWound(Player player)
    {
        var tweezer = player.Await<WoundTweezer>();
        // The tweezer can be awaited while still invisible; its opacity rising above zero shows
        // that the tray item was taken.
        player.TakeFromTray<TrayItem>("take the tweezer", () => tweezer.Owner.Opacity > 0);
        player.Repeat("clear the wound", () => IsDone(tweezer), () =>
        {
            // All five tags go into one call, so pimples and worms count toward the same total in
            // IsDone.
            player.Ferry(tweezer, "WoundPimple1", "WoundPimple2", "WoundPimple3", "Wound2pimples", "Wound2worms");
            if (tweezer.isSwipeEnable)
            {
                player.Tap(Spot.Pixel(520, 560));
            }
        }, seconds: 200);
        CutWound(player);
    }

    /// <summary>
    /// Starts with the knife still on the tray, which lets BackWound go on here once its tweezer
    /// work is done.
    /// </summary>
    public static void CutWound(Player player)
    {
        var knife = player.Await<WoundKnifeController>();
        player.TakeFromTray<knifeOnTraySelect_BackHand>("take the knife", () => knife.Owner.Opacity > 0);
        player.Repeat("cut", () => !knife.Owner.IsShown, () =>
        {
            player.Bring(knife, "Wound", "Wound2");
            if (knife.isSwipeEnable)
            {
                player.SwipeRight();
            }
        });
        SkinMoves.Cream(player);
    }

    public static void Infection(Player player)
    {
        ChosenWorms(player);
        TakeIcon<NeedleControllerFrontHand>(player, "take the needle");
        // The end is the squeeze being disabled, not HandMoves.HasEnded, because the cutter has to
        // follow while the treatment goes on.
        SkinMoves.Prick(player, "DamageFingerPimple", needle => !needle.Squeeze.Enabled);
        var cutter = TakeIcon<RingCutter_FrontHandASMR>(player, "take the cutter");
        player.Repeat("cut the ring", () => !HandMoves.Open("Ring").Any(), () => player.Bring(cutter, "Ring"));
        TakeIcon<GelController>(player, "take the gel");
        SkinMoves.Gel(player);
    }

    public static void Glass(Player player)
    {
        var tweezer = TakeIcon<GlassPluckingController_FrontHand>(player, "take the tweezer");
        player.Tick();
        // Asks the same three things as IsDone, but of this tweezer's own counters.
        player.Repeat("splinters", () => tweezer is { canTrigger: true, glassCounter: > 0 } && tweezer.glassCounter == tweezer.GlassCounterTotal, () =>
        {
            player.Ferry(tweezer, "Glass");
            if (tweezer.isSwipeEnable)
            {
                player.Press(Spot.Pixel(380, 320));
                player.Rub(1, 60);
            }
        });
        SkinMoves.Cream(player);
    }

    public static void BrokenFinger(Player player)
    {
        var hand = GameManager_HandASMR.Instance.Front;
        player.Repeat("straighten", HandMoves.IsUp<BandageControllerBrokenFinger_FrontHand>, player.SwipeRight);
        var roll = player.Await<BandageControllerBrokenFinger_FrontHand>();
        // Either sign will do: a roll whose bandage is already on may no longer be draggable, and
        // waiting for canDrag alone could then miss the take.
        player.TakeFromTray<BandageControllerBrokenFinger_FrontHand>("take the bandage", () => roll.canDrag || roll.bandageDone);
        player.Repeat("bandage", () => roll.bandageDone, () => player.Bring(roll, "Finger"));
        // The front hand being enabled again is what shows that the bandage is off.
        player.Repeat("unwrap", () => hand.frontHand.Enabled, () => player.Click(hand.FrontfingerBandage));
    }

    public static void MovingWorms(Player player)
    {
        Pluck(player, player.Await<MovingWormRemover_FrontHandASMR>(), "MovingWorm");
        var squeezer = TakeIcon<WormholePussRemover_FrontHandASMR>(player, "take the squeezer");
        // The cream tube's arrival ends the squeezing, so no count of holes is kept here.
        player.Repeat("squeeze the holes", HandMoves.IsUp<CreamTube>, () =>
        {
            player.Bring(squeezer, WormholePussRemover_FrontHandASMR.HoleTag);
            // CurrentWorm is null when the bring has not put the squeezer on a hole; the pass then
            // ends and the next one brings it again.
            if (squeezer.CurrentWorm is { } hole)
            {
                player.Wait(0.6f);
                player.Squeeze(hole);
            }
        });
        SkinMoves.Cream(player);
    }

    public static void Sung(Player player)
    {
        var sung = player.Await<SungRemovalController_FrontHandASMR>();
        player.Tick();
        player.Repeat("cut and peel", () => !sung.Owner.IsShown, () =>
        {
            // A reachable tray item goes first, clicked once it has come to rest. When none can be
            // reached the lookup gives null and the pass goes straight to the bring, so one loop
            // covers both taking tools and using them.
            if (sung.Tray.Children.FirstOrDefault(player.CanReach) is { } item)
            {
                player.UntilStill(item);
                player.Click(item);
            }

            player.Bring(sung, "Sung");
            if (sung.isSwipeEnable)
            {
                player.SwipeRight();
            }
        });
        Pluck(player, player.Await<SungWormsRemover_FrontHand>(), "SungWorms");
        SkinMoves.Cream(player);
    }

    /// <summary>
    /// Asking for at least one pick keeps an unfilled count from passing as done: 0 of 0 fails on
    /// Picked, 4 of 5 fails on the total, and 5 of 5 passes only while canTrigger is true.
    /// </summary>
    public static bool IsDone(TrayTweezer tweezer) => tweezer is { canTrigger: true, Picked: > 0 } && tweezer.Picked == tweezer.Total;

    private static void ChosenWorms(Player player)
    {
        var tweezer = player.Await<ChosenWormTweezer>();
        player.TakeFromTray<TrayItem>("take the tweezer", () => tweezer.Owner.Opacity > 0);
        Pluck(player, tweezer, "Worms");
    }

    private static void Pluck(Player player, TrayTweezer tweezer, string tag) =>
        player.Repeat("worms", () => IsDone(tweezer), () => player.Ferry(tweezer, tag));

    /// <summary>
    /// T is the tool that the icon brings up, not the icon itself: OnNeedleSelect is taken until a
    /// T is up, and that T is returned.
    /// </summary>
    private static T TakeIcon<T>(Player player, string label)
    {
        player.TakeFromTray<OnNeedleSelect>(label, HandMoves.IsUp<T>);
        return player.Await<T>();
    }
}
