using CalmClinic.Game.Common.Painting;
using CalmClinic.Game.Hand.Nails;

namespace CalmClinic.Playthroughs.Hand;

/// <summary>Plays the nail care and the decoration.</summary>
public static class NailMoves
{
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

    private static void Polish(Player player)
    {
        var brush = player.Await<NailPolishController_HandASMR>();
        var colours = player.Await("Polishes");
        player.Wait(0.5f);
        foreach (var (finger, painter) in brush._nailPainter.Index())
        {
            player.Click(colours.Child($"Choice {(finger % 2 == 0 ? 0 : 3)}"));
            player.Repeat($"polish {finger + 1}", () => IsCoated(painter, brush.UpSide.Visual.Tint), () =>
            {
                player.Press(brush.Owner.Position);
                player.MoveTo(painter.Owner.ToWorld(new(0, -0.7f)));
                foreach (var (x, y) in new[] { (-0.15f, -0.3f), (-0.15f, 0.75f), (0.15f, 0.75f), (0.15f, -0.3f) })
                {
                    player.MoveTo(painter.Owner.ToWorld(new(x, y)), 350);
                }
            });
        }

        player.Click("Done");
    }

    private static bool IsCoated(NailPainter_HandASMR painter, Colour polish) =>
        painter.MaskedSprite is { } coat && !Pointer.Held && coat.CountPixels() >= painter.TotalPixel
        && coat[coat.Width / 2, coat.Height / 2].ToBytes() == polish.ToBytes();
}
