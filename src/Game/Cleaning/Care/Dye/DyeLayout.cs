/*
 * Lays out the dyeing in two stages: a brush is dipped in the gel bottle and carried to the hair,
 * then a second brush paints the colour on. The colour is a dyed copy of the hair that shows only
 * inside a mask, and the paint brush's strokes fill that mask. Add makes the hair, the gel and the
 * hair's detector first, because AddGel and AddPaintBrush read them from the manager.
 */
using CalmClinic.Game.Cleaning.Chain;
using CalmClinic.Game.Cleaning.Drags;
using CalmClinic.Game.Common.Hints;
using CalmClinic.Game.Common.Strokes;

namespace CalmClinic.Game.Cleaning.Care.Dye;

/// <summary>Lays out the pinned-up hair and its dye, the gel bottle, the brush that carries the gel and the one that paints.</summary>
public static class DyeLayout
{
    /// <summary>
    /// Comes to 15, with the ribbon and the gel one higher at 16, so both are drawn over the dyed
    /// hair.
    /// </summary>
    private const int DyeOrder = CleaningSet.HairOrder + 5;
    private const int CheckpointCount = 9;

    /// <summary>In view both with the whole patient and in the close-up of her hair.</summary>
    private static readonly Vector2 BrushRest = new(1.85f, -0.9f);

    private static readonly Vector2[] HairLine = [new(-1.65f, 0.6f), new(-1.1f, 1.8f), new(0, 2.2f), new(1.1f, 1.7f), new(1.65f, 0.6f)];
    private static readonly Vector2 Bun = new(0, 3.05f);

    public static void Add(CleaningSet set)
    {
        var (manager, painted) = (set.Manager, new Mask());
        manager.Hairfor_Dye = CareArt.Hair["updo"].PivotedAt(CleanerManager.UpdoShift);
        // The holder's scale cancels the hair's own: with a DyedHairScale of 2 they would be 0.5
        // and 2, so the dyed hair fits the patient while its local scale stays DyedHairScale.
        var holder = set.Patient.Add("Dye").Scaled(1 / CleanerManager.DyedHairScale).Ordered(DyeOrder);
        manager.Dye_hair = holder.Add(CareArt.DyedHair["updo"]).Scaled(CleanerManager.DyedHairScale)
            .MaskedBy(painted, Masking.Inside).Hidden();
        manager.Ribbon = set.Patient.Add(CareArt.Hair["ribbon"]).Ordered(DyeOrder + 1).Hidden();
        manager.GelInHair = set.Patient.Add(CareArt.Hair["gel"]).Scaled(0).Ordered(DyeOrder + 1);
        // Hidden until Dyebrush_detector shows it, which happens after the brush has been loaded.
        manager.Dyebrushwithgeldetector = set.Patient.Add("Hair").At(0, 2.3f).WithBox(2.4f, 0.8f)
            .With(new DyeBrushwithGElDetector()).Hidden();
        AddGel(set);
        AddPaintBrush(set, painted);
    }

    private static void AddGel(CleaningSet set)
    {
        var manager = set.Manager;
        var bottle = manager.Gel_bottle = set.World.Add(CareArt.Tools["gel-bottle"]).At(-1.1f, -3)
            .On(SortingLayer.Tools).WithBox().Hidden();
        var brush = set.World.Add("Brush Rest").At(BrushRest).On(SortingLayer.Tools, 1).Add(CareArt.Tools["dye-brush"], "dye_brush")
            .At(0, 0).Turned(8).Scaled(0).Tagged(Dyebrush_detector.BrushTag).WithBox(1.1f, 2.5f, enabled: false).WithBody().Hidden();
        // One object fills both roles, since dipping only swaps its sprite for the loaded brush.
        manager.Dyebrush = manager.BrushWithGel = brush.With(new sterrer_brush());
        // The target is worked out from the bottle's collider: the hint aims at the bottle while
        // that is on, and at the hair once the dip has switched it off.
        manager.Dyebrush_tutuorial = brush.AddAimHint(
            () => brush.Position, () => (bottle.Collider.Enabled ? bottle : manager.Dyebrushwithgeldetector).Position);
        bottle.With(new Dyebrush_detector
        {
            Dye_brush = brush,
            Dye_brush_with_Gel = CareArt.Tools["dye-brush-loaded"],
            Dye_brush_with_GelDetector = manager.Dyebrushwithgeldetector,
        });
    }

    private static void AddPaintBrush(CleaningSet set, Mask painted)
    {
        var manager = set.Manager;
        var pose = new ToolPose(CareArt.Tools["dye-brush-loaded"], CleanerManager.DyeBrushScale, 8);
        var rig = StrokeRig.Add(set.World, "dyeBrush_collider", pose, BrushRest, default, default, new(painted, 1.1f, 0.95f, 0.4f));
        // Nine points along the hair line and one on the bun make ten to cover before the
        // manager's handler is due.
        rig.Covers(manager.Dye_hair, [.. Spread.Along(CheckpointCount, HairLine), Bun], "Dyehair", manager.Hair_Dye_completed);
        rig.Check.dye_gel = manager.GelInHair;
        // The crown is at (0.2, 2.56) in the world. It has to be converted before the root is
        // scaled to 0 below, as a zero scale can't be undone by ToLocal.
        var crown = rig.Root.ToLocal(CleaningSet.Lowered + new Vector2(0, 2));
        manager.dyebrush_tutorial = rig.Root.AddCarryAndRubHint(default, crown, new(1, 0));
        // Ties the painted lines to the dyed hair, so that they follow it when it moves or changes
        // size.
        rig.Pen.LineParent.Reparent(manager.Dye_hair);
        rig.Root.Scaled(0);
        rig.Handle.Collider.Enabled = false;
        rig.Handle.With(new DragDrop2D { Pen = rig.Pen, hints = [manager.dyebrush_tutorial] })
            .With(new mouse_down_for_animation(new() { sound = CareSounds.Mixing }));
        (manager.DyeBrushCollider, manager.Dye_Brush_colLider) = (rig.Picture, rig.Handle);
    }
}
