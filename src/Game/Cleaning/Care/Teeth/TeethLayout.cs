/*
 * Builds the tooth brushing around one mask, which the brush's strokes draw into: the stained
 * teeth show outside it and the foam inside it. Add creates the mouth's layers first, because
 * AddBrush hangs the strokes from manager.openlips and the hint from manager.toothpast_bubbles.
 * AddBrush returns the foam on the bristles, which AddTube gives to the tube to show when it is
 * tapped. AddTube also needs manager.toothpaste, so it must come after AddBrush.
 */
using CalmClinic.Game.Cleaning.Chain;
using CalmClinic.Game.Cleaning.Drags;
using CalmClinic.Game.Common.Effects;
using CalmClinic.Game.Common.Ends;
using CalmClinic.Game.Common.Hints;
using CalmClinic.Game.Common.Strokes;
using CalmClinic.Game.Common.Ui;

namespace CalmClinic.Game.Cleaning.Care.Teeth;

/// <summary>Lays out the mouth, the toothbrush with its paste, and the tube.</summary>
public static class TeethLayout
{
    private const int CheckpointCount = 46;

    private static readonly Vector2 Mouth = CleaningSet.Seated + new Vector2(0, -1.23f);
    private static readonly Vector2 BrushSeenAt = new(0.3f, -2.15f);
    private static readonly Vector2 BrushRest = new(-1.2f, -4.09f);
    private static readonly Vector2 BrushPlace = new(0, 2);

    public static void Add(CleaningSet set)
    {
        var (manager, scrubbed) = (set.Manager, new Mask());
        manager.closelips = set.Patient.Add(CareArt.Patient["lips-dry"]);
        manager.WhiteTeeth = set.Patient.Add(CareArt.Patient["smile-white"], "White Teeth").Ordered(6).Hidden();
        manager.restingSmile = CareArt.Patient["smile-soft"];
        manager.openlips = set.Patient.Add(CareArt.Patient["smile-white"], "Open Lips").Hidden();
        // The stained teeth lie over the white smile of their parent. Being masked from the
        // outside, they vanish wherever a stroke has passed, and the white shows through.
        manager.lipopen = manager.openlips.Add(CareArt.Patient["teeth-stained"]).At(0, 0).Ordered(7).MaskedBy(scrubbed, Masking.Outside);
        manager.toothpast_bubbles = set.Patient.Add(CareArt.Patient["mouth-foam"]).Ordered(8).MaskedBy(scrubbed, Masking.Inside).Hidden();
        // The box stands in the world and not on the patient. Its detector switches on the brush's
        // animator for as long as something touches it.
        set.World.Add("Mouth").At(Mouth).WithBox(1.2f, 0.5f).With(new toothbrush_detector());
        AddTube(set, AddBrush(set, scrubbed));
    }

    /// <summary>Returns the foam on the bristles.</summary>
    private static SceneObject AddBrush(CleaningSet set, Mask scrubbed)
    {
        var manager = set.Manager;
        (manager.toothbrushUpside, manager.toothbrushBackside) = (CareArt.Tools["toothbrush-side"], CareArt.Tools["toothbrush-back"]);
        // The holder stands where the brush's place and rest add up to, (-1.2, -2.09) from the
        // toothbrush root. Changing BrushRest or BrushPlace therefore moves the holder as well.
        var holder = set.AddHolder(CleanerManager.ToothbrushRootPlace + BrushRest + BrushPlace, BrushSeenAt);
        var pose = new ToolPose(manager.toothbrushUpside, 0.68f);
        var seenAt = holder.ToLocal(BrushSeenAt);
        var rig = StrokeRig.Add(holder, "ToothBrushCollider", pose, seenAt, BrushRest, BrushPlace, new(scrubbed, 0.3f, 0.22f, 0.6f));
        // Spreads 46 checkpoints over an ellipse around the mouth, 0.48 by 0.16, and passes on
        // teethshine as the manager's follow-up.
        rig.Covers(set.World, Spread.InEllipse(Mouth, new(0.48f, 0.16f), CheckpointCount), "TOOTHBRUSH", manager.teethshine);
        rig.Root.WhenShown(root => root.FadeAllTo(1, 0.3f).From(0));

        // The strokes outlast the brush, so that the foam fades rather than vanishes.
        rig.Pen.LineParent.Reparent(manager.openlips);
        rig.Check.ProgressBar = set.Canvas.AddProgressBar(CareLayout.ProgressBarPlace);
        // The manager keeps the bar's parent, not the bar, so that frame and filling appear
        // together. It stays hidden until the tube's Squeeze shows it.
        manager.Progressbar = rig.Check.ProgressBar.Owner.Parent!.Hidden();

        var brush = manager.toothbrush = rig.Picture;
        // This clip waits for its cue: toothbrush_detector switches the animator on during
        // contact, and ToothbrushDrag switches it off when the brush is let go.
        brush.AnimatedOnCue(new Clip("Scrub", 0.24f).Turn(brush, (0, 0), (0.06f, 2), (0.18f, -2), (0.24f, 0)).Looping());
        // PastePlace is taken off here because Squeeze later sets it as the paste's local
        // position. The two add up to (-0.98, 0.44) on the brush: -3.08 + 2.1 across and 0.17 +
        // 0.27 up.
        var paste = brush.Add("Bristles").At(new Vector2(-0.98f, 0.44f) - ClickFunctionalityOfToothPaste.PastePlace);
        manager.toothpaste = paste.AddImage(CareArt.Tools["paste"], 0.66f, 0.3f).Image;
        manager.toothpaste.Fill = 0;

        // As a child of the mouth foam, the hint stays out of sight until Squeeze shows that foam
        // at its end. Setting its position to zero undoes the patient's offset, so BrushSeenAt and
        // Mouth can be given in world coordinates.
        var hint = manager.toothpast_bubbles.Add("Hint").Also(it => it.Position = Vector2.Zero);
        hint.AddCarryAndRubHint(BrushSeenAt, Mouth, new(0.4f, 0));
        var foam = rig.Check.Owner.AddEffect(Particles.FoamStream with { Size = (0.12f, 0.3f), Area = new(0.4f, 0.2f) }).Hidden();
        // Off from the start, so the brush cannot be picked up before the paste is on it.
        rig.Handle.Collider.Enabled = false;
        rig.Handle.With(new ToothbrushDrag
        {
            Pen = rig.Pen,
            TOOTHBRUSH_handaniamtion = hint,
            rest = BrushRest,
            limits = rig.Limits(new(-0.6f, -2.5f, 1.9f, 0.4f), BrushPlace),
            effects = new() { sound = CareSounds.Toothbrush, waterparticle_Object = foam },
        });
        return brush.Add(CareArt.Tools["brush-foam"]).At(-0.98f, 0.14f).Hidden();
    }

    private static void AddTube(CleaningSet set, SceneObject foam)
    {
        var (manager, pose) = (set.Manager, new ToolPose(CareArt.Tools["paste-tube"], 0.55f, 115));
        // Starts hidden, 3 to the right of TubePlace and with its collider disabled, so it takes
        // no tap until it has been enabled.
        var tube = pose.AddTo(set.AddHolder(CleanerManager.TubePlace, new(-0.07f, -1.5f)), "toothpaste_tube")
            .At(CleanerManager.TubePlace + new Vector2(3, 0)).On(SortingLayer.Tools, 1).WithBox(1.4f, 2.4f, enabled: false).Hidden();
        manager.toohpaste_tube = tube.With(new ClickFunctionalityOfToothPaste { toothbrushBubble = foam });
        manager.toothpaste_lid = tube.Add(CareArt.Tools["paste-cap"]).At(pose.Sprite.Point("cap"));

        // One tap takes the cap off and lays the paste along the whole of the bristles.
        var paste = new Filled("paste on the brush", [manager.toothpaste], 1);
        // The three goals match what Squeeze does: the cap slides away, the paste fills to 1 and
        // the foam is shown. A change to that sequence has to be matched here.
        tube.Treats(new Gone("toothpaste cap", [manager.toothpaste_lid]), paste, new InSight("foam on the brush", [foam]));
    }
}
