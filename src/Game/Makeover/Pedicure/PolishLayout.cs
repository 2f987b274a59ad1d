/*
 * Builds the last part of the nail treatment: a chain of artificial nails to place, then a brush,
 * a colour strip and a layer of paint. AddArtificialNails first has AddPolish prepare the hidden
 * painting stage, because the nails are handed that stage and the paint layer. AddPolish in turn
 * calls AddCoats, which makes one masked, paintable coat for each toe. Choices on the strip reach
 * the painters through NailPolishController.
 */
using CalmClinic.Game.Common.Effects;
using CalmClinic.Game.Common.Ends;
using CalmClinic.Game.Common.Hints;
using CalmClinic.Game.Common.Painting;
using CalmClinic.Game.Common.Sounds;
using CalmClinic.Game.Common.Ui;
using CalmClinic.Game.Makeover.Services;
using CalmClinic.Game.Makeover.Steps;

namespace CalmClinic.Game.Makeover.Pedicure;

/// <summary>Lays out the artificial nails, and the brush and colours that paint them.</summary>
public static class PolishLayout
{
    private const float CoatPixelsPerUnit = 150;

    /// <summary>
    /// How much of each nail's shape the polish covers when the step ends. The done button may be pressed at any time, so this is
    /// what a player who has painted every nail leaves, not something the step counts: the brush's footprint is wide enough that
    /// strokes over a nail cover all of it, and a brush that lands beside the finger leaves a strip bare.
    /// </summary>
    private const float PolishShare = 0.9f;
    private const int FootprintRadius = 36;

    private static readonly Vector2 Waiting = new(0.4f, -6.8f);
    private static readonly Colour[] Polishes = ["#F2486A", "#FF9FC4", "#FFC247", "#22B3A6", "#5FB4E6", "#9A7BE0"];

    /// <summary>Adds the chain of nails, hidden, and returns the first.</summary>
    public static SceneObject AddArtificialNails(SceneObject closeUp, SceneObject foot, SceneObject natural)
    {
        var (nails, paint) = (foot.Add("Artificial Nails"), foot.Add("Paint").Hidden());
        var brush = AddPolish(closeUp.Add("Polish").Hidden(), paint);
        var hint = closeUp.AddDragHint(Waiting, foot.ToWorld(Toe.All[0].Place)).Hidden();
        var (placing, dragging) = (closeUp.AddSpeaker(RewardSounds.Ding), closeUp.AddSpeaker(UiSounds.Whoosh));
        var waiting = nails.ToLocal(Waiting);

        SceneObject? next = null;
        // Goes backwards because a nail needs the one after it as NextNail. With toes A, B and C,
        // C is made first with no next nail, B then points to C and A to B, and next ends as A,
        // the one to return.
        foreach (var toe in Toe.All.Reverse())
        {
            var nail = nails.Add(BodyProps.Pedicure["nail-false"]).At(waiting.WithX(ToolLayout.Wings)).Turned(-20).Scaled(1.2f).Hidden();
            next = nail.WithBox(1.6f, 1.8f).With(new ArtificialNailPlacement_FootASMR
            {
                DefaultPosition = waiting,
                Toe = toe,
                NextNail = next,
                Brush = brush,
                NailPaintLayer = paint,
                FourthLayer = natural,
                NailPlacingIndication = hint,
                IndicationActivation = toe == Toe.All[0],
                HeartPoof = NailModule.Burst(Particles.Hearts with { Area = new(0.6f), Seconds = 0.4f }),
                NailPlacing = placing,
                NailDrag = dragging,
            });
        }

        // The sprites are listed during layout, before a painter's first frame can swap its shape
        // for a clear copy, so they are the full shapes against which the painted share is
        // measured.
        var coats = paint.AllBelow<NailPainter>().Select(painter => painter.Owner).ToList();
        closeUp.Parent!.Treats(
            new InSight("artificial nails", [.. nails.Children]),
            new Painted("polish", coats, [.. coats.Select(coat => coat.Sprite!)], PolishShare));
        // Null only if Toe.All were empty, as the loop would then never assign it.
        return next!;
    }

    private static SceneObject AddPolish(SceneObject stage, SceneObject paint)
    {
        var tools = BodyProps.Tools;
        // Waits off to the side at y -1, the height of the controller's Rest, so it glides in
        // level.
        var brush = stage.Add("Brush").At(ToolLayout.Wings, -1).Turned(-25).WithBox(1.8f, 3.6f, new(0, 1.1f));
        var (up, down) = (brush.AddProp(tools["bristles-up"]), brush.AddProp(tools["bristles-down"]).Hidden());
        brush.AddProp(tools["polish-brush"]);

        var canvas = stage.AddCanvas();
        // The strip is built before the controller, which needs the strip's root. Choose therefore
        // looks the controller up through Instance at the time of the tap. The pictures and the
        // controller's colors both come from Polishes, so a choice is a valid index there.
        var strip = ChoiceStrip.Add(canvas, "Polishes", [.. Polishes.Select(_ => tools["polish"])], Choose);
        foreach (var (choice, colour) in Polishes.Index())
        {
            strip.Picture(choice).Tint = colour;
        }

        var coats = AddCoats(paint, brush);
        var polish = stage.Attach(new NailPolishController
        {
            Brush = brush,
            UpSide = up,
            DownSide = down,
            Painters = coats,
            colors = Polishes,
            colorsPanel = strip.Root.Hidden().Popping(),
            DoneButton = canvas.AddButton("Done", Tone.Teal, Icon.Check, 230).At(215, -360).Hidden().Popping(),
        });
        polish.DoneButton.OnClick(() => AudioManagerGirlAsmr.Instance.PlaySoundWithID("btnClick"), polish.BrushMoveAway);
        var swish = stage.AddSpeaker(ToolSounds.SoftBrushLoop, loop: true);
        brush.With(new BrushFeedback(coats[0], stage.AddCarryPrompt(brush, coats[0].Owner), swish));
        return stage;
    }

    private static List<NailPainter> AddCoats(SceneObject paint, SceneObject brush)
    {
        var (coat, shapes) = (BodyProps.Pedicure["nail-coat"], new Mask());
        var footprint = Footprint.Round(FootprintRadius);
        Toe.AddRow(paint, "Shapes", coat).AsMaskFor(shapes);
        // Faded out until NailPainter's first frame, or the white shape would show, and disabled
        // until the brush arrives. Multiplying by the nail's world scale keeps 150 pixels to a
        // world unit on large and small nails alike: a scale of 1.24 gives 186 per local unit, and
        // the brush radius of 36 pixels spans 0.24 world units on either.
        var coats = Toe.AddRow(paint, "Coats", coat, nail => nail.Faded(0).WithBox(1.2f, 1.5f, coat.Bounds.Centre).With(new NailPainter
        {
            Enabled = false,
            BurshDrag = brush,
            DummyTexture = footprint,
            PixelsPerUnit = CoatPixelsPerUnit * nail.WorldScale.X,
        }));
        Toe.AddRow(paint, "Gloss", BodyProps.Pedicure["nail-gloss"]);
        return [.. coats.MaskedBy(shapes, Masking.Inside).AllBelow<NailPainter>()];
    }

    private static void Choose(int choice)
    {
        AudioManagerGirlAsmr.Instance.PlaySoundWithID("MakeupSelectionButton");
        NailPolishController.Instance.ChangeColor(choice);
    }
}
