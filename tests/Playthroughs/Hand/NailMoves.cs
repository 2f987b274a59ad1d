using CalmClinic.Game.Common.Ends;
using CalmClinic.Game.Common.Painting;
using CalmClinic.Game.Hand.Nails;

namespace CalmClinic.Playthroughs.Hand;

/// <summary>Plays the nail care and the decoration.</summary>
public static class NailMoves
{
    /// <summary>Where each pass of the brush runs up the nail, in the nail's own units: one stripe covers about half of it.</summary>
    private static readonly float[] StripesAcross = [-0.15f, 0.15f];

    private const float Coated = 0.97f;

    public static void CutAndTearOff(Player player)
    {
        var cutter = player.Await<NailCutterController_HandASMR>();
        player.TakeFromTray<NailCutterController_HandASMR>("take the cutter", () => cutter.Owner.Parent != cutter.Tray);
        player.Repeat("cut", () => !cutter.Owner.IsShown, () =>
        {
            player.Bring(cutter, "Nail");
            if (Stage.All<NailInformation_HandASMR>().FirstOrDefault(nail => nail.isTriggerd) is { } placed)
            {
                player.Wait(0.5f);
                player.Tap(placed);
                player.Wait(0.4f);
            }
        });

        var tweezer = player.Await<TweezerMovementNails_HandASMR>();
        player.Repeat("tear off", () => SurgeryMoves.IsDone(tweezer), () =>
        {
            player.Ferry(tweezer, "SecondLayerNails");
            if (tweezer.canMoveDown)
            {
                player.Swipe(Spot.Pixel(400, 900), 0, -500);
            }
        });
    }

    public static void Care(Player player)
    {
        CutAndTearOff(player);
        var scraper = player.Await<NailscrapperController_HandASMR>(scraper => scraper.canDrag);
        player.Repeat("scrape", () => !scraper.canDrag, () =>
        {
            var nail = HandMoves.Open("Nail").First();
            player.Bring(scraper, nail);
            for (var rubs = 0; rubs < 20 && nail.Enabled; rubs++)
            {
                player.Steer(scraper, ((Spot)nail).Plus(0, rubs % 2 * 40 - 20), 200);
            }
        });

        player.Repeat("artificial nails", HandMoves.IsUp<NailPolishController_HandASMR>, () =>
        {
            var nail = player.Await<ArtificialNailPlacement_HandASMR>(nail => player.CanReach(nail.Owner));
            player.UntilStill(nail);
            player.Click(nail.Owner);
        });
        Polish(player);
    }

    public static void Decoration(Player player)
    {
        Polish(player);
        foreach (var (strip, choice) in new[] { ("Bracelets", 2), ("Rings", 1), ("Tattoos", 0) })
        {
            var panel = player.Await(strip);
            player.Chapter(strip);
            player.Wait(0.5f);
            player.Click(panel.Child("Choice 3"));
            player.Wait(0.6f);
            player.Click(panel.Child($"Choice {choice}"));
            player.Wait(0.5f);
            player.Click("Done");
        }
    }

    /// <summary>
    /// Paints each nail one stripe a pass, so that a nail is coated only after several, and a pass stopped short leaves bare nail
    /// for the step's end check to see. Whether a nail is coated is judged from its picture, never from the painter's counts.
    /// </summary>
    private static void Polish(Player player)
    {
        var brush = player.Await<NailPolishController_HandASMR>();
        var colours = player.Await("Polishes");
        player.Wait(0.5f);
        foreach (var (finger, painter) in brush._nailPainter.Index())
        {
            player.Click(colours.Child($"Choice {(finger % 2 == 0 ? 0 : 3)}"));
            var pass = 0;
            player.Repeat($"polish {finger + 1}", () => IsCoated(painter, brush.UpSide.Visual.Tint), () =>
            {
                var x = StripesAcross[pass++ % StripesAcross.Length];
                player.Press(brush.Owner.Position);
                player.MoveTo(painter.Owner.ToWorld(new(x, -0.7f)));
                player.MoveTo(painter.Owner.ToWorld(new(x, -0.3f)), 350);
                player.MoveTo(painter.Owner.ToWorld(new(x, 0.75f)), 350);
                player.Release();
            });
        }

        player.Click("Done");
    }

    /// <summary>
    /// Coated as a player sees it: the nail's outline shows paint all over, and the chosen polish at its middle. The step's end
    /// asks less of a nail than this, so a route that stops where this says leaves none bare.
    /// </summary>
    private static bool IsCoated(NailPainter_HandASMR painter, Colour polish) =>
        !Pointer.Held && painter is { MaskedSprite: { } coat, OriginalSprite: { } shape }
        && !EndCheck.Left(new Painted("coat", [painter.Owner], [shape], Coated)).Any()
        && coat[coat.Width / 2, coat.Height / 2].ToBytes() == polish.ToBytes();
}
