/*
 * Builds the three makeup steps and stores their objects on the manager, which is also given the
 * callbacks for their completion. Each step is a stroke rig with checkpoints on both sides of the
 * face, a parked tool and its hints; the shade and the blush add a box that colours the brush.
 * Brows and shade are revealed through a mask that the strokes draw, while the blush layer is
 * faded in. The eye shade must be added before the blush, which reuses the brush and box places
 * that it stores on the manager.
 */
using CalmClinic.Game.Cleaning.Chain;
using CalmClinic.Game.Cleaning.Drags;
using CalmClinic.Game.Common.Ends;
using CalmClinic.Game.Common.Hints;
using CalmClinic.Game.Common.Strokes;

namespace CalmClinic.Game.Cleaning.Care.Makeup;

/// <summary>Lays out the brow pencil, and the eye shade and the blush with their boxes and brushes.</summary>
public static class MakeupLayout
{
    // The blush, faded in a little at each checkpoint, is drawn in full once they are all touched.
    private const float FullBlush = 0.95f;

    private static readonly Vector2 FineBrushRest = new(0, -3.67f);
    private static readonly Vector2 BlushBrushRest = new(1.78f, -1.46f);
    /// <summary>
    /// World positions of the tools and the box in use. The marker objects given to the manager and
    /// the starting points of the hints are both made from these, so changing one moves the marker
    /// and the hint together.
    /// </summary>
    private static readonly Vector2 PencilSeenAt = new(1.1f, -1.8f);
    private static readonly Vector2 BrushSeenAt = new(1.7f, -3.2f);
    private static readonly Vector2 BoxSeenAt = new(-1.1f, -3.4f);
    private static readonly Vector2 ParkedRight = new(4, 0);
    private static readonly Vector2 ParkedLeft = new(-5, -3.4f);

    public static void Add(CleaningSet set)
    {
        AddEyebrows(set);
        AddEyeShade(set);
        AddBlush(set);
    }

    private static void AddEyebrows(CleaningSet set)
    {
        var (manager, drawn) = (set.Manager, new Mask());
        manager.eyebrow = set.Layer("brows-full").MaskedBy(drawn, Masking.Inside).Hidden();
        var pose = new ToolPose(CareArt.Tools["brow-pencil"], 0.6f, 20);
        var rig = StrokeRig.Add(set.World, "EyebrowCollider", pose, PencilSeenAt, FineBrushRest, default, new(drawn, 0.42f, 0.38f));
        var brow = Spread.Along(5, new(0.38f, 0.66f), new(0.88f, 0.74f), new(1.2f, 0.6f));
        rig.Covers(manager.eyebrow, [.. brow, .. Mirror(brow)], "Eyebrow", manager.EyebrowsCompleted);
        manager.eyebrowstutorial = AddPaintHint(rig, PencilSeenAt, CleaningSet.RightEye + new Vector2(0, 0.7f));
        MakeFineBrush(rig, manager.eyebrowstutorial, colours: []);
        // The rig is built at the place of use and its picture then parked at the right, so the
        // empty Pencil Place object is what keeps the working position for the manager.
        manager.Eyebrowcollider = rig.Picture.At(ParkedRight);
        manager.Eyebrowcollider_pos = set.World.Add("Pencil Place").At(PencilSeenAt);
    }

    private static void AddEyeShade(CleaningSet set)
    {
        var (manager, shaded) = (set.Manager, new Mask());
        var lids = manager.eyecloseforeyeshade = set.Patient.Add(CareArt.Patient["lids-closed"]).Hidden();
        manager.shadeOnOpenEyes = set.Layer("shade-open").Hidden();
        // Both shades are children of the closed lids and share one mask, so they come and go with
        // the lids and appear only where the brush has stroked.
        SceneObject AddShade(string side) => lids.Add(CareArt.Patient[side]).MaskedBy(shaded, Masking.Inside);
        manager.Eyeshadecolour = [AddShade("shade-left"), AddShade("shade-right")];
        var pose = new ToolPose(CareArt.Tools["shade-brush"], 0.85f, 20);
        var brush = new Brush(shaded, Width: 0.6f, Reach: 0.45f, Softness: 0.6f);
        var rig = StrokeRig.Add(set.World, "eyeshadeBrushCollider", pose, BrushSeenAt, FineBrushRest, default, brush);
        var lid = Spread.Along(4, new(0.45f, 0.02f), new(0.75f, 0.14f), new(1.1f, 0.1f));
        rig.Covers(lids, [.. lid, .. Mirror(lid)], "Eyebrow", manager.EyeShadeCompleted);

        // One dab serves as the left colour and its mirror image as the right. Both go to the drag
        // component and to the box's detector, which shows them when the brush is dipped.
        var (left, right) = (AddDab(rig, "shade-dab"), AddDab(rig, "shade-dab").Mirrored());
        // Two hints for two stages: the dip hint is ready first, and the paint hint stays hidden
        // until the box's detector swaps them.
        manager.eyeshade_Isttutorial = AddDipHint(rig);
        manager.eyeshade_Secondtutorial = AddPaintHint(rig, BrushSeenAt, CleaningSet.RightEye).Hidden();
        MakeFineBrush(rig, manager.eyeshade_Secondtutorial, colours: [left, right]);
        (manager.eyeshadebrush, manager.eyeshadebrush_pos) = (rig.Picture.At(ParkedRight), set.World.Add("Brush Place").At(BrushSeenAt));
        manager.eyeshadeBox_pos = set.World.Add("Box Place").At(BoxSeenAt);
        // The checkpoints are hidden here and shown by the detector's movetoside, two seconds
        // after the dip, so that strokes made before then find none to touch. The detector itself
        // starts disabled, and the box's collider stays off until the detector's first frame.
        manager.eyeshadeBox = AddBox(set, "shade-box").With(new eyeshadebrushdetector
        {
            Enabled = false,
            EyeshadeColor_left = left,
            EyeshadeColor_Right = right,
            eyeshadebrush = rig.Picture,
            EyeshadeComplete = rig.Check.Checkpoints!.Hidden(),
        });
    }

    private static void AddBlush(CleaningSet set)
    {
        var manager = set.Manager;
        manager.Blushface = set.Layer("blush").Faded(0).Hidden();

        // The blush comes in by fading, so the brush's strokes belong to a mask that nothing answers to.
        var pose = new ToolPose(CareArt.Tools["blush-brush"], 0.9f, 20);
        var rig = StrokeRig.Add(set.World, "BlushBrushCollider", pose, BrushSeenAt, BlushBrushRest, default, new(new Mask(), 0.5f, 0.6f));
        Vector2[] Cheek(int count) => Spread.InEllipse(new(0.96f, -0.76f), new(0.42f, 0.32f), count);
        // Ten points on one cheek and nine on the other make 19 checkpoints. The nine are a spread
        // of their own, then mirrored, and not the first ten with one left out.
        rig.Fades(manager.Blushface, [.. Cheek(10), .. Mirror(Cheek(9))], "Blushface", manager.BlushCompleted);
        (rig.Check.Blushface, rig.Check.PimpleSpots) = (manager.Blushface, set.Layer("spots"));

        // Each stroke fades the blush a little further in and the spots out, over the whole cheek at once, wherever the brush
        // went: the last leaves the spots faded away.
        rig.Root.Treats(new Gone("spots", [rig.Check.PimpleSpots]) { Settle = 0.2f }, new Opaque("blush", [manager.Blushface], FullBlush) { Settle = 0.2f });

        // Shared by the drag component and the box's detector, which shows it at the first touch
        // of the box.
        var powder = AddDab(rig, "blush-dab");
        manager.Blushface_ist_tut = AddDipHint(rig).Hidden();
        manager.Blushface_snd_tut = AddPaintHint(rig, BrushSeenAt, CleaningSet.Lowered + new Vector2(0.96f, -0.76f)).Hidden();
        rig.Counts(manager.Blushface_snd_tut.Hide);
        rig.Counts(manager.RaiseMouthOverBlush);
        // The blush brush does not go through MakeFineBrush: its drag component has its own rest
        // place and limits, and holds the powder and both hints.
        rig.Handle.With(new blush_bounded_drag2d
        {
            Enabled = false,
            Pen = rig.Pen,
            rest = BlushBrushRest,
            Blush = powder,
            hints = [manager.Blushface_ist_tut, manager.Blushface_snd_tut],
            limits = rig.Limits(new(-2.4f, -4.8f, 2.8f, 1.5f), default),
            effects = new() { sound = CareSounds.SoftBrush },
        });
        (manager.Blushbrush, manager.BlushBrush_pos) = (rig.Picture.At(ParkedRight), manager.eyeshadebrush_pos);
        manager.BlushBox_pos = manager.eyeshadeBox_pos;
        manager.BlushBox = AddBox(set, "blush-box")
            .With(new Blushbrushdetector { Blsuhface = powder, checkpoints = rig.Check.Checkpoints!.Hidden() });
    }

    /// <summary>
    /// Shared by the pencil and the shade brush. The handle's collider and its drag component both
    /// start off, so both have to be enabled before the tool can be dragged. The pencil passes no
    /// colours, since it is not dipped in anything.
    /// </summary>
    private static void MakeFineBrush(StrokeRig rig, SceneObject hint, SceneObject[] colours)
    {
        rig.Handle.Collider.Enabled = false;
        rig.Handle.With(new DragDrop2D { Enabled = false, Pen = rig.Pen, rest = FineBrushRest, hints = [hint], eyeshadescolour = colours })
            .With(new mouse_down_for_animation(new() { sound = CareSounds.SoftBrush }));
    }

    /// <summary>Parked beyond the reach of any brush.</summary>
    private static SceneObject AddBox(CleaningSet set, string sprite) =>
        set.World.Add(CareArt.Tools[sprite]).At(ParkedLeft).On(SortingLayer.Tools, -1).WithBox(enabled: false);

    /// <summary>
    /// A child of the brush's picture, so the colour travels, parks and hides with the brush.
    /// </summary>
    private static SceneObject AddDab(StrokeRig rig, string sprite) => rig.Picture.Add(CareArt.Tools[sprite]).At(0, 0).Hidden();

    /// <summary>
    /// The constants are world positions but the hint hangs under the rig's root, so both ends are
    /// converted to the root's space first.
    /// </summary>
    private static SceneObject AddDipHint(StrokeRig rig) =>
        rig.Root.AddDragHint(rig.Root.ToLocal(BrushSeenAt), rig.Root.ToLocal(BoxSeenAt));

    private static SceneObject AddPaintHint(StrokeRig rig, Vector2 from, Vector2 to) =>
        rig.Root.AddCarryAndRubHint(rig.Root.ToLocal(from), rig.Root.ToLocal(to), new(0.35f, 0));

    /// <summary>
    /// Negates X and keeps Y, which takes the face's midline to be at X = 0: a brow point at (0.38,
    /// 0.66) gives (-0.38, 0.66).
    /// </summary>
    private static IEnumerable<Vector2> Mirror(Vector2[] points) => points.Select(point => point.WithX(-point.X));
}
