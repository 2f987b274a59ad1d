using CalmClinic.Game.Common.Effects;
using CalmClinic.Game.Common.Ends;
using CalmClinic.Game.Common.Hints;
using CalmClinic.Game.Common.Sounds;
using CalmClinic.Game.Common.Strokes;
using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.Common.Treatments;
using CalmClinic.Game.Common.Wiping;
using CalmClinic.Game.Hand.Views;

namespace CalmClinic.Game.Hand.Cream;

/// <summary>Lays out the steps that end most activities: a tube of cream or gel, and the tissue that wipes it off.</summary>
public static class CreamActivities
{
    private const int Checkpoints = 24;
    private const int CheckpointsPerDab = 4;
    private const float GelArrival = 0.7f;
    private const float GelSeconds = 0.5f;

    /// <summary>What is left on the skin once gel is spread or cream wiped off: a faint sheen, no more.</summary>
    private const float Sheen = 0.2f;

    /// <summary>The tissue's last wipe still fades the cream for a moment after the step has ended.</summary>
    private const float LastWipe = 0.3f;

    /// <summary>Lying on the tray, the tube is turned this far; the rest of a right angle is its lean in the hand.</summary>
    private const float TubeLean = -30;

    public static SceneObject BackMarks() => Alone((root, tray) => AddBackTube(root, tray, Layer("back-marks"), BackCream.Marks));

    public static SceneObject FrontMarks() => Alone((root, tray) =>
        AddFrontTube(root, tray, Layer("palm-marks"), FrontCream.Marks, root.AddTapHint(tray.TrayCentre)));

    public static SceneObject Scrapes() => Alone((root, tray) =>
    {
        var dabs = new SceneObject("Cream");
        foreach (var (at, angle) in BackHandView.Scrapes)
        {
            dabs.Add(HandArt.Creams["scrape"]).At(at).Turned(angle);
        }

        return AddBackTube(root, tray, dabs, BackCream.Scrapes);
    });

    public static SceneObject Layer(string sprite) => HandArt.Creams[sprite].ToObject();

    /// <summary>Adds the tube, hidden, and the tissue pack as the tray's last two children, and returns the tube.</summary>
    public static SceneObject AddBackTube(SceneObject root, SceneObject tray, SceneObject cream, BackCream heals) =>
        AddTube(root.Clears("what the cream heals", Healed(heals)), tray, cream, (tube, dragHint) => new TubeController_BackHandASMR
        {
            Tray = tray,
            creamSprite = cream,
            TrayIndication = tube.AddTapHint(),
            DragIndication = dragHint,
            trailParticles = tube.Child("Tip").AddEffect(Particles.TwinkleStream with { Area = new(0.4f), Rate = 5 }).Hidden(),
            Wound1 = heals == BackCream.SmallWound,
            DamageHand = heals == BackCream.Scrapes,
            FrontHand = heals == BackCream.PalmWound,
            pimpleHandBack = heals == BackCream.Marks,
        });

    /// <summary>As <see cref="AddBackTube"/>. The hint on the tray is shown by whoever brings the tube in.</summary>
    public static SceneObject AddFrontTube(SceneObject root, SceneObject tray, SceneObject cream, FrontCream heals, SceneObject trayHint) =>
        AddTube(root.Clears("what the cream heals", Healed(heals)), tray, cream, (_, dragHint) => new TubeController_FrontHandASMR
        {
            Tray = tray,
            creamSprite = cream,
            TrayIndication = trayHint,
            DragIndication = dragHint,
            InnerSprite = GameManager_HandASMR.Instance.Front.glassWounds,
            SungActivity = heals == FrontCream.Sung,
            GlassActivity = heals == FrontCream.Glass,
            pimpleHandFront = heals == FrontCream.Marks,
        });

    /// <summary>Adds a hidden gel tube that leaves a drop on each spot, and the finger that spreads the drops into the layer.</summary>
    public static SceneObject AddGelTube(SceneObject root, SceneObject tray, SceneObject layer, Vector2[] spots, bool clearsTray)
    {
        root.Add(layer).Faded(0).Hidden();
        var drops = root.AddEach("Gel", "gel-drop", spots, drop => drop.Scaled(0)).Hidden();
        root.Treats(new Faded("squeezed gel", drops.Children, Sheen));
        var finger = root.Add("Spreading finger").At(ToolLayout.OffStage, 0).WithCircle(0.3f).WithBody().Hidden();
        finger.With(new GelExpansion_HandASMR
        {
            Gel = drops,
            ExpandedGel = layer,
            Tray = tray,
            Checkpoints = AddCheckpoints(root, layer),
            GelExpandIndication = root.AddRubHint(layer.Position, layer.Sprite!.Bounds.Size * 0.3f).Hidden(),
        });

        var tube = root.AddTool(HandArt.CommonTools["gel-tube"], new(ToolLayout.OffStage, 0), 125, 0.85f).Hidden();
        var controller = tube.Attach(new GelController
        {
            Gel = drops,
            GelExpansion = finger,
            AnimationName = "GelTube",
            Tray = clearsTray ? tray : null,
            gelIndication = root.AddSwipeHint(new(0.9f, -3.2f), new(0, 2.4f)).Hidden(),
            GelSound = root.AddSpeaker(SkinSounds.SqueezeLoop, loop: true),
        });
        var squeezing = Squeezing(tube.Tip, drops.Children, tray.TrayCentre);
        return tube.Animated(squeezing.Event(GelArrival, controller.GelStart).AtEnd(controller.GelEnd));
    }

    /// <summary>Adds the pack, hidden, as the tray's last child. The tissue lies outside the tray, which leaves first.</summary>
    public static void AddTissue(SceneObject root, SceneObject tray, SceneObject cream)
    {
        var rest = tray.TrayCentre + new Vector2(1.4f, 1.1f);
        var frame = root.AddRig(rest, TissuePaperController_HandASMR.Rest);
        var tissue = frame.Add(HandArt.CommonTools["tissue"]).At(frame.ToLocal(tray.TrayCentre)).Turned(12).Scaled(0.9f).Faded(0)
            .On(SortingLayer.Tools).WithBox(0.9f, 0.9f, enabled: false).WithBody().Hidden();
        var checkpoints = root.Child("Checkpoints");
        root.Treats(new Faded("wiped off", [cream], Sheen) { Settle = LastWipe });
        tissue.With(new TissuePaperController_HandASMR
        {
            Tray = tray,
            cream = cream,
            completeCheck = checkpoints,
            FadeValue = 0.125f,
            tissueCleaning = root.AddSpeaker(SkinSounds.TissueLoop, loop: true),
            RubHint = root.AddCarryAndRubHint(rest, Middle(checkpoints), new(0.6f, 0.2f)).Hidden(),
        });

        var pack = tray.AddTrayItem(HandArt.CommonTools["tissue-box"].Centred(), 0, 0.8f).At(0, 0.25f).Hidden();
        pack.With(new OnTissueSelected { Tissue = tissue, SelectIndidcation = pack.AddTapHint() });
    }

    /// <summary>What the tube's end hides on the back of the hand, as its flags choose.</summary>
    private static SceneObject[] Healed(BackCream heals)
    {
        var (back, front) = (GameManager_HandASMR.Instance.Back, GameManager_HandASMR.Instance.Front);
        return heals switch
        {
            BackCream.SmallWound => [back.WoundInner],
            BackCream.Scrapes => [back.DamageHandInner],
            BackCream.PalmWound => [front.FrontHandWoundInner],
            BackCream.Marks => [back.pimpleMaskBack, back.blackHeadMaskBack],
            _ => [back.Wound2Inner],
        };
    }

    /// <summary>What the tube's end hides on the palm, as its flags choose.</summary>
    private static SceneObject[] Healed(FrontCream heals)
    {
        var front = GameManager_HandASMR.Instance.Front;
        return heals switch
        {
            FrontCream.Sung => [front.sungInner],
            FrontCream.Glass => [front.glassWounds],
            FrontCream.Marks => [front.pimpleMaskFront, front.blackHeadMaskFront],
            _ => [front.MovingWorms],
        };
    }

    /// <summary>An activity that is nothing but cream and tissue.</summary>
    private static SceneObject Alone(Func<SceneObject, SceneObject, SceneObject> addTube)
    {
        var root = new SceneObject("Cream treatment");
        var tray = root.AddArrivingTray();
        addTube(root, tray).Show();
        return root;
    }

    private static SceneObject AddTube(
        SceneObject root, SceneObject tray, SceneObject cream, Func<SceneObject, SceneObject, CreamTube> control)
    {
        var strokes = new Mask();
        root.Add(cream).MaskedBy(strokes, Masking.Inside).Ordered(2).Hidden();
        var checkpoints = AddCheckpoints(root, cream);

        var tube = tray.Add("Cream tube").Turned(-90 - TubeLean).On(SortingLayer.Tools).WithCircle(1.4f).Hidden();
        var picture = tube.Add(HandArt.CommonTools["cream-tube"]).At(0, 0).Turned(TubeLean);
        var nozzle = picture.AddTip(picture.Sprite!.Point("tip"), 0.65f);
        var reach = checkpoints.Children.Aggregate(Box.Empty, (box, point) => box.Joined(tray.Parent!.ToLocal(point.Position)));
        tube.With(new DragDrop_HandASMR
        {
            Pen = root.AddPen(nozzle, 0.85f, strokes),
            Area = reach.Grown(1.8f),
            creamApplySound = root.AddSpeaker(SkinSounds.CreamLoop, loop: true),
            Enabled = false,
        });

        var stops = checkpoints.Children.OrderBy(point => point.Position.X + point.Position.Y / 2).ToArray();
        var controller = tube.Attach(control(tube, root.AddDragHint(tube, stops[0], stops[^1], stops[stops.Length / 3]).Hidden()));
        var pen = tube.Get<DragDrop_HandASMR>().Pen;
        nozzle.With(new CreamCompleteCheck { Tube = controller, Checkpoints = checkpoints, Pen = pen });

        // The completion shows the whole layer, so what the strokes laid is read off their lines: all but the spared checkpoints.
        var stroked = Math.Max(0, checkpoints.ChildCount - CreamCompleteCheck.Spared) / (float)checkpoints.ChildCount;
        root.Treats(new Covered("cream strokes", pen.LineParent, checkpoints, stroked));
        AddTissue(root, tray, cream);
        return tube;
    }

    private static SceneObject AddCheckpoints(SceneObject root, SceneObject layer)
    {
        var (parts, count) = layer.ChildCount > 0 ? (layer.Children, CheckpointsPerDab) : ([layer], Checkpoints);
        var points = parts.SelectMany(part => Spread.Over(part.Sprite!, count).Select(part.ToWorld));
        return root.AddCheckpoints(points, StepwiseTissue.CheckTag);
    }

    private static Vector2 Middle(SceneObject checkpoints) =>
        checkpoints.Children.Aggregate(Vector2.Zero, (sum, point) => sum + point.Position) / checkpoints.ChildCount;

    /// <summary>The tube flies up from the tray, then passes over the drops, each of which swells under its nozzle.</summary>
    private static Clip Squeezing(SceneObject tube, IReadOnlyList<SceneObject> drops, Vector2 from)
    {
        var each = GelSeconds / drops.Count;
        var clip = new Clip("GelTube", GelArrival + GelSeconds);
        var way = new List<(float, Vector2)> { (0, from) };
        foreach (var (i, drop) in drops.Index())
        {
            var start = GelArrival + i * each;
            way.Add((start + (i > 0 ? each / 3 : 0), drop.Position + new Vector2(0.05f, 0.15f)));
            way.Add((start + each, drop.Position + new Vector2(0.08f, 0.38f)));
            clip.Scale(drop, (start + each / 4, 0), (start + each, 1.15f));
        }

        return clip.Slide(tube, [.. way]).Stretch(tube, (GelArrival, 0.85f, 0.85f), (clip.Seconds, 0.66f, 0.87f));
    }
}
