using CalmClinic.Game.Common.Ends;
using CalmClinic.Game.Common.Hints;
using CalmClinic.Game.Common.Painting;
using CalmClinic.Game.Common.Sounds;
using CalmClinic.Game.Hand.Views;

namespace CalmClinic.Game.Hand.Nails;

/// <summary>Lays out the two nail activities. What lies on the hand is added to the view, where it outlasts the activity.</summary>
public static class NailActivities
{
    /// <summary>In the pixels of the strip of polishes.</summary>
    private static readonly Vector2 FirstBottle = new(-276, 10);

    /// <summary>
    /// The share of each nail that a coat of polish covers as its step ends: a nail painted over, if not to its very rim. Done may
    /// be pressed once a colour is chosen, so this is what the step is for, not what it counts; a hasty stroke that strays off the
    /// nail paints less of it than one that follows it.
    /// </summary>
    private const float PolishShare = 0.75f;

    public static SceneObject Care(NailView view)
    {
        var root = new SceneObject("Nail care");
        var tools = root.Add("Care tools").Hidden();
        var film = NailView.AddLayer(view.Nails, "residue", nail => nail.Tagged("Nail").WithBox(enabled: false));
        var pieces = NailView.AddLayer(view.Nails, "clipped", nail => nail.Tagged("SecondLayerNails").WithBox(0.45f, 0.6f).Hidden());
        var tips = NailView.AddLayer(view.Nails, "tip-cut", nail => nail.Hidden());
        var overgrown = NailView.AddLayer(view.Nails, "long", nail => nail.Tagged("Nail").WithBox(enabled: false));
        root.TreatsAway("long nails", overgrown).TreatsAway("clippings", pieces).TreatsAway("residue", film);

        var (brush, paint) = AddPolish(root, view, accessories: null);
        var firstNail = AddArtificialNails(view, brush.Hidden(), paint.Hidden());
        root.Treats(new InSight("artificial nails", paint.Child("artificial").Children))
            .Clears("nails left loose", view.Nails.Child("Artificial nails"));
        var scraper = NailTools.AddScraper(tools, film, firstNail);
        var tray = NailTools.AddTray(tools);
        NailTools.AddCutter(tools, tray, overgrown, pieces, tips, NailTools.AddTweezer(tools, tray, pieces, film, scraper));
        return root.With(CloseUp(view, tools, decorating: false));
    }

    public static SceneObject Decoration(NailView view)
    {
        var root = new SceneObject("Nail decoration");
        var worn = new AccessorieController_HandASMR
        {
            tattoos = AddChoices(view, "tattoo-", new(0.45f, -1.1f), scale: 1.3f),
            bracelets = AddChoices(view, "bracelet-", new(0.53f, -3.45f)),
            rings = AddChoices(view, "ring-", new(1.2f, 1.49f), angle: -5),
        };
        var accessories = root.Add("Accessories").Hidden().With(worn);
        root.Treats(new OneEach("accessories", [worn.bracelets, worn.rings, worn.tattoos]));
        return root.With(CloseUp(view, AddPolish(root, view, accessories).Brush.Hidden(), decorating: true));
    }

    private static NailActivityCameraController CloseUp(NailView view, SceneObject firstTool, bool decorating) => new()
    {
        Hand = view.Hand,
        Nails = view.Nails,
        frontHand = view.Opening,
        fadeImage = UIManager_HandASMR.instance.transitionPanel,
        FirstTool = firstTool,
        DecorationScene = decorating,
    };

    private static IReadOnlyList<SceneObject> AddChoices(NailView view, string prefix, Vector2 at, float angle = 0, float scale = 1) =>
        view.Nails.AddGroup(prefix, HandArt.Nails.All(prefix), item => item.At(at).Turned(angle).Scaled(scale).Hidden()
            .WhenShown(it => it.ScaleTo(scale, 0.3f, Ease.OutBack).From(scale * 0.6f))).Children;

    /// <summary>Returns the first nail; each calls the next.</summary>
    private static SceneObject AddArtificialNails(NailView view, SceneObject brush, SceneObject paint)
    {
        var layer = view.Nails.Add("Artificial nails");
        SceneObject? next = null;
        foreach (var bed in NailView.Beds.Reverse())
        {
            next = layer.Add(HandArt.Nails["artificial"]).At(5, -1.1f).Turned(-20).Scaled(1.5f).WithCircle(0.8f, new(0, 0.2f)).Hidden()
                .With(new ArtificialNailPlacement_HandASMR
                {
                    DefaultPosition = view.Nails.ToLocal(NailTools.WaitingNail),
                    NailPosition = bed.Position,
                    NailRotation = bed.Angle,
                    NailScale = bed.Scale,
                    NextNail = next,
                    Brush = brush,
                    NailPaintLayer = paint,
                    FourthLayer = layer,
                });
        }

        return next!;
    }

    private static (SceneObject Brush, SceneObject Paint) AddPolish(SceneObject root, NailView view, SceneObject? accessories)
    {
        var handle = HandArt.Tools["brush"];
        var brush = root.AddTool(handle).At(ToolLayout.OffStage, -1).WithCircle(1.6f, new(0.6f, -1));
        var (up, down) = (AddBristles("bristles-up"), AddBristles("bristles-down").Hidden());

        var (paint, shapes, stamp) = (view.Nails.Add("Paint"), new Mask(), Footprint.Round(34));
        NailView.AddLayer(paint, "artificial");
        NailView.AddLayer(paint, "shape").AsMaskFor(shapes);
        var coats = NailView.AddLayer(paint, "shape", coat =>
        {
            coat.WithBox(0.95f, 1.6f, new(0, 0.24f)).Visual.Enabled = false;
            coat.With(new NailPainter_HandASMR { BurshDrag = brush, PixelsPerUnit = 150, DummyTexture = stamp, Enabled = false });
        }).MaskedBy(shapes, Masking.Inside);
        NailView.AddLayer(paint, "gloss");

        // Said on the brush, which tells as it leaves: in the decoration the accessories follow within the same activity.
        brush.Treats(new Painted("polish", coats.Children, [.. coats.Children.Select(coat => coat.Sprite!)], PolishShare));
        brush.With(new NailPolishController_HandASMR
        {
            UpSide = up,
            DownSide = down,
            _nailPainter = [.. coats.AllBelow<NailPainter_HandASMR>()],
            colors = NailView.Polishes,
            BrushSound = brush.AddSpeaker(ToolSounds.SoftBrushLoop, loop: true),
            ColourHint = UIManager_HandASMR.instance.nailPaintSelectionPanel.AddTapHint(FirstBottle).Hidden(),
            BrushHint = root.AddDragHint(brush, coats.Child(1)).Hidden(),
            AccessorieActivity = accessories,
        });
        return (brush, paint);

        SceneObject AddBristles(string sprite) => brush.Tip.Add(HandArt.Tools[sprite]).At(-handle.Point("tip"));
    }
}
