using CalmClinic.Game.Common.Ends;
using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.FootGhost.Foot.Tissues;
using CalmClinic.Game.Hand.Cream;
using CalmClinic.Game.Makeover.ArmPit;
using CalmClinic.Game.Makeover.Pedicure;
using CalmClinic.Game.Makeover.Tattoo;
using CalmClinic.Playthroughs.Common;
using static CalmClinic.Playthroughs.Makeover.MakeoverMoves;

namespace CalmClinic.Playthroughs.Makeover;

/// <summary>The gestures that only the arm pit, the foot and the tattoo ask for.</summary>
public static class BodyMoves
{
    private const float Coated = 0.95f;

    extension(Player player)
    {
        /// <summary>Makes one gesture that the arm pit or the foot is waiting for, and tells whether there was any.</summary>
        public bool AnswerBody() =>
            Answer<SprayInsectRemoval>(can => can.dragingObjectGirlAsmr.canDrag, player.Spray)
            || Answer<TissuePaperController_HandASMR>(tissue => tissue.canDrag, it => player.Wipe(it, it.completeCheck))
            || Answer<OnTissueSelected>(box => !box.Tissue.IsShown && player.CanReach(box.Owner), box => player.Click(box.Owner))
            || Answer<TissueController_FootASMR>(tissue => tissue.canDrag, tissue => player.Wipe(tissue, tissue.Cream))
            || Answer<HairRemovalController_FootASMR>(razor => razor.RazorOpenIndication.IsShown, it => player.Click(it.Owner))
            || Answer<HairRemovalCompletionCheck_FootASMR>(edge => !edge.IsComplete, player.Shave)
            || player.AnswerNails();

        /// <summary>Inks every part of the design, and waits for the panel that ends the level.</summary>
        public void InkTattoo()
        {
            player.Chapter("the design");
            var design = player.Await<TattooInformation>();
            var studio = TattooController.Instance;
            player.Wait(1);
            foreach (var (number, part) in design.partInformation.Index())
            {
                player.Wait(0.6f);
                player.Click(design.buttonsParent.Child(number % 2));
                var painter = part.tattooPainter;
                player.Repeat($"part {number}", () => studio.nextButton.IsShown && !IsBare(painter), () => player.Scribble(painter.Owner));
                player.Click(studio.nextButton);
            }

            player.Chapter("the tattoo in place");
            player.Await("End Panel");
            player.Wait(1.5f);
        }

        private bool AnswerNails() =>
            Answer<NailCutterController_FootASMR>(cutter => cutter.HandOnTrayIndication.IsShown, it => player.Click(it.Owner))
            || Answer<NailCutterController_FootASMR>(cutter => cutter.canDrag, cutter => player.CarryTo(cutter, ["Nail"]))
            || Answer<NailCutterController_FootASMR>(cutter => cutter.currentNail is not null, player.Cut)
            || Answer<TweezerMovementNails_FootASMR>(tweezer => tweezer.canMoveDown, _ => player.PullDown())
            || Answer<TweezerMovementNails_FootASMR>(tweezer => tweezer.canDrag, player.CarryLayer)
            || Answer<NailscrapperController_FootASMR>(scraper => scraper.canDrag, player.Scrape)
            || Answer<ArtificialNailPlacement_FootASMR>(nail => nail.oneTime && !nail.Owner.IsTweening, player.PutOn)
            || Answer<NailPolishController>(polish => polish.DoneButton.IsShown, player.Polish);

        private void Spray(SprayInsectRemoval can)
        {
            player.Press(can.Owner);
            player.MoveBy(-110, 170);
            player.Rub(3, radius: 70);
        }

        private void Wipe(ToolDrag tissue, SceneObject spots)
        {
            player.Press(Spot.Pixel(Screen.Area.Grown(-40).Clamp(tissue.Owner.ScreenPosition)));
            player.Sweep(tissue, spots);
            player.Rub(0.5f, radius: 90);
        }

        private void Shave(HairRemovalCompletionCheck_FootASMR edge)
        {
            player.UntilStill(edge.Razor);
            player.Grab(edge.Razor);
            player.Sweep(edge, edge.Checkpoints!);
        }

        private void Cut(NailCutterController_FootASMR cutter)
        {
            player.Tap(cutter.currentNail!);
            player.Wait(0.5f);
        }

        private void PullDown() => player.Drag(Spot.Pixel(360, 560), Spot.Pixel(360, 200));

        private void CarryLayer(TweezerMovementNails_FootASMR tweezer) =>
            player.CarryTo(tweezer, [tweezer.canTrigger ? TweezerMovementNails_FootASMR.LayerTag : Trays.SlotTag]);

        private void Scrape(NailscrapperController_FootASMR scraper)
        {
            var cleaned = scraper.NailCounter;
            player.CarryTo(scraper, ["Nail"]);
            for (var rubs = 0; rubs < 10 && scraper.NailCounter == cleaned; rubs++)
            {
                player.Rub(26 * Clock.Step, radius: 1);
            }
        }

        private void PutOn(ArtificialNailPlacement_FootASMR nail) => player.Swipe(nail, 0, 120);

        /// <summary>Paints the next bare nail in a colour of its own, or finishes when there is none.</summary>
        private void Polish(NailPolishController polish)
        {
            player.Wait(0.4f);
            if (polish.Painters.FirstOrDefault(IsBare) is not { } bare)
            {
                player.Click(polish.DoneButton);
                return;
            }

            player.Click($"Choice {bare.Owner.SiblingIndex}");
            player.Press(polish.Brush);
            player.MoveTo(Spot.Pixel(bare.Owner.ScreenPosition).Plus(0, 110));
            player.Zigzag(bare.Owner.Visual.Bounds, 22);
        }

        /// <summary>
        /// Whether the nail still shows bare spots as a player sees it: less of its outline painted than a coated nail shows. The
        /// step's end asks less of a nail than this, so a route that stops where this says leaves none bare.
        /// </summary>
        private static bool IsBare(NailPainter coat) =>
            coat is not { MaskedSprite: not null, OriginalSprite: { } shape }
            || EndCheck.Left(new Painted("coat", [coat.Owner], [shape], Coated)).Any();

        /// <summary>Whether a spot of the part, among a few across it, still shows the stencil rather than the ink.</summary>
        private static bool IsBare(TattooPainter part)
        {
            if (part.MaskedSprite is not { } ink)
            {
                return true;
            }

            float[] across = [0.1f, 0.2f, 0.3f, 0.4f, 0.5f, 0.6f, 0.7f, 0.8f, 0.9f];
            return across.Any(x => across.Any(y => ink[(int)(x * ink.Width), (int)(y * ink.Height)] is { A: >= 0.5f } spot &&
                spot != part.SelectedColor));
        }

        private void Scribble(SceneObject part)
        {
            player.Press(part);
            player.Zigzag(part.Visual.Bounds, 40);
            player.Release();
        }

        /// <summary>Covers a part of the world in upright strokes, so many pixels apart.</summary>
        private void Zigzag(Box area, float gap)
        {
            var strokes = (int)(area.Width * Screen.PixelsPerUnit / gap) + 1;
            for (var i = 0; i < strokes; i++)
            {
                player.MoveTo(area.At(new((i + 0.5f) / strokes, 1 - i % 2)));
                player.MoveTo(area.At(new((i + 0.5f) / strokes, i % 2)));
            }
        }
    }
}
