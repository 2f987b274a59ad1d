/*
 * Plays the cleaning scene from the shampoo to the make-up. PlayAll runs the steps in the order
 * the scene offers them, and each step finds its tools through the shared CleanerManager. A step
 * is mostly a chain of gestures from CareMoves, each repeated until a visible change in the scene,
 * such as an object shown or a collider switched off, proves that it was accepted. Watch times
 * apply to a calm player only, so the next gesture still has to wait for its own tool.
 */
using CalmClinic.Game.Cleaning.Care;
using CalmClinic.Game.Cleaning.Care.Cream;
using CalmClinic.Game.Cleaning.Care.Eyes;
using CalmClinic.Game.Cleaning.Care.Massage;
using CalmClinic.Game.Cleaning.Care.Pimples;
using CalmClinic.Game.Cleaning.Drags;

namespace CalmClinic.Playthroughs.Cleaning;

/// <summary>Plays the cleaning scene, step by step, up to its final buttons.</summary>
public static class CleaningMoves
{
    /// <summary>
    /// Read anew at each use, because a route may load the scene twice and a stored manager would
    /// belong to the first load.
    /// </summary>
    private static CleanerManager Manager => CleanerManager.instance;

    public static void PlayAll(Player player)
    {
        WashHair(player);
        BrushTeeth(player);
        CleanEyes(player);
        ClearPimples(player);
        DyeHair(player);
        FitLenses(player);
        CreamAndMassage(player);
        MakeUp(player);
    }

    /// <summary>
    /// Also used alone, as the opening of a second lap. The goal of each tap is the appearance of
    /// what the next gesture needs.
    /// </summary>
    public static void WashHair(Player player)
    {
        player.TapUntil("shampoo button", Manager.Uibuttons[0].Owner, () => Manager.shampoo.IsShown);
        player.TapUntil("shampoo", Manager.shampoo, () => Manager.shampooLiquid.IsShown);
        player.Watch("shampoo", 1.9f);
        player.Stroke("sponge", Manager.sponge);
        player.Watch("foam", 4.5f);
        player.Stroke("shower", Manager.Shower);
    }

    private static void BrushTeeth(Player player)
    {
        player.TapUntil("toothpaste", Manager.toohpaste_tube, () => Manager.Progressbar.IsShown);
        player.Watch("toothpaste", 2.6f);
        player.Stroke("teeth", Manager.toothbrush);
        // With the last checkpoint done the bar must be exactly full.
        player.CheckEqual(1, Manager.Progressbar.Child("Fill").Image.Fill, "the teeth's bar");
        player.Watch("shine", 2.8f);
    }

    private static void CleanEyes(Player player)
    {
        // One bottle serves both eyes, the left one first.
        foreach (var eye in new[] { Manager.leftEyeDetector, Manager.rightEyeDetector })
        {
            player.Carry("eye drops", Manager.Eyedrobottle, eye, () => eye.Get<EyeDropDetector>().iscompleted, watch: 1.6f);
        }

        player.Watch("tears", 4);
        player.TapUntil("swab button", Manager.eyedropsCleaner, () => !Manager.eyedropsCleaner.Button.Interactable);
        foreach (var eye in new[] { Manager.Eye_swab_Detector1, Manager.Eye_swab_Detector })
        {
            // Carrying the swab to the eye is not enough, so this repeats a grab, a move of the
            // tip and a rub until the detector reports the eye as done.
            player.Repeat("eye swab", () => eye.Get<SwabDetector>().iscompleted, () =>
            {
                player.Grab(Manager.Eye_swab);
                player.Steer(Manager.Eye_swab.Child("Tip"), eye);
                player.Rub(3, radius: 55);
            });
        }
    }

    private static void ClearPimples(Player player)
    {
        var squeeze = multiTouch_detect.instance1;
        // The index pairs each pimple with the manager's counter: nextpimple > i means that pimple
        // i has had its injection.
        foreach (var (i, collider) in Manager.Pimple_Collider.Index())
        {
            var pimple = collider.Owner;
            player.Until(() => pimple.View.Shine, "the pimple to shine");
            // The running animator shows that the syringe has taken hold. The counter covers an
            // injection that is already over when the goal is checked.
            bool Injected() => Manager.syringe.Animator.Enabled || Manager.nextpimple > i;
            player.Carry($"syringe {i + 1}", Manager.syringe, pimple, Injected, watch: i == 0 ? 3.4f : 0);
            // Needed for a rough player, and for later pimples, where no watch time covers the
            // injection.
            player.Until(() => Manager.nextpimple > i, "the injection to end");
            player.Repeat($"squeeze {i + 1}", () => !squeeze.cleartogoforTouchDetection, () =>
            {
                player.Wait(0.4f);
                // Even pimples are squeezed with the key and odd ones with a pinch, so both kinds
                // of input get played.
                if (i % 2 == 0)
                {
                    player.HoldKey(Key.A);
                }
                else
                {
                    player.Pinch(pimple, seconds: 0.08f);
                }
            });
            player.Carry($"swab {i + 1}", squeeze.cottonswabforpusscleaning, pimple, () => !pimple.IsShown);
        }
    }

    private static void DyeHair(Player player)
    {
        // The gel bottle's collider goes off once the brush is loaded; only then is the brush
        // taken to the hair.
        player.Carry("dip in the gel", Manager.Dyebrush, Manager.Gel_bottle, () => !Manager.Gel_bottle.Collider.Enabled);
        player.Carry("gel on the hair", Manager.Dyebrush, Manager.Dyebrushwithgeldetector, () => Manager.Dye_hair.IsShown);
        player.Stroke("dye", Manager.DyeBrushCollider);
    }

    private static void FitLenses(Player player)
    {
        foreach (var eye in new[] { Manager.leftEyeDetector, Manager.rightEyeDetector })
        {
            var detector = eye.Get<EyeDropDetector>();
            // The goal below is a hidden eye, which is also how an eye looks before it is offered.
            // Without this wait the step could pass with nothing done. An eye whose lens is
            // already in is let through.
            player.Until(() => eye.IsShown || detector.ContactLense_iscompleted, "the eye to be offered");
            player.Carry("lens solution", Manager.ContactLenseBottle, eye, () => !eye.IsShown, watch: 1.6f);
        }

        player.TapUntil("lens box", Manager.lenseBox, () => !Manager.lenseBox.Collider.Enabled);
    }

    private static void CreamAndMassage(Player player)
    {
        var bottle = Manager.Cream_bottle;
        player.TapUntil("cream cap", bottle, () => bottle.Get<onmousedown_fr_creamCap>().cream_cap_clicked);
        // The click is noted before the cap is off, and the bottle can be carried only after that.
        player.Until(() => bottle.Get<sterrer>().Enabled, "the cap to be off");
        player.Carry("cream", bottle, Manager.Cream_Detector1, () => Manager.Cream_Drop1.Scale.X > 0, watch: 2.4f);

        var face = player.Await<HandMassgeDetector>();
        // The three pairs of hands come in turn. Pair i is worked until PassesDone exceeds i, so
        // the first ends at 1 and the third at 3.
        foreach (var (i, hands) in new[] { face.massgaHands, face.Other_massgaHands, face.third_massgaHands }.Index())
        {
            player.UntilStill(hands);
            player.Repeat($"massage {i + 1}", () => face.PassesDone > i, () =>
            {
                player.Grab(hands);
                player.Steer(hands, face);
                player.Rub(2.2f);
            });
        }
    }

    private static void MakeUp(Player player)
    {
        player.Stroke("eyebrows", Manager.Eyebrowcollider);
        // Each brush must take up colour before it is stroked, and the box's collider going off is
        // the sign that it has.
        player.Dip("take eye shade", Manager.eyeshadebrush, Manager.eyeshadeBox, () => !Manager.eyeshadeBox.Collider.Enabled);
        player.Stroke("eye shade", Manager.eyeshadebrush);
        player.Dip("take blush", Manager.Blushbrush, Manager.BlushBox, () => !Manager.BlushBox.Collider.Enabled);
        player.Stroke("blush", Manager.Blushbrush);
        player.Chapter("cleaned");
        // Leaves the scene at its final buttons, which the caller presses.
        player.Wait(2);
    }
}
