using CalmClinic.Game.Cleaning.Chain;
using CalmClinic.Game.Cleaning.Drags;
using CalmClinic.Game.Common.Ends;
using CalmClinic.Game.Common.Hints;
using CalmClinic.Game.Common.Strokes;

namespace CalmClinic.Game.Cleaning.Care.Cream;

/// <summary>Lays out the palm that reaches in from the left, and the cream bottle.</summary>
public static class CreamLayout
{
    private const float PalmAngle = -78;
    private const float PouringAngle = 135;

    private static readonly Vector2 PalmSeenAt = new(-0.7f, -2.25f);
    private static readonly Vector2 BottleSeenAt = new(1.55f, -1.95f);
    private static readonly Vector2 CreamHandSeenAt = new(1.35f, -2.55f);
    private static readonly Vector2 CreamHandParked = new(5, -4);

    public static void Add(CleaningSet set, SceneObject firstHands)
    {
        var manager = set.Manager;
        manager.palm = set.AddHolder(CleanerManager.PalmPlace, PalmSeenAt).Add(CareArt.Hands["palm"])
            .At(CleanerManager.PalmPlace - new Vector2(4.5f, 0)).Turned(PalmAngle).On(SortingLayer.Tools, -2);
        var well = PalmSeenAt + CareArt.Hands["palm"].Point("well").Rotated(PalmAngle);
        manager.Cream_Drop1 = AddDrop(set, well + new Vector2(-0.16f, 0.08f));
        manager.Cream_Drop2 = AddDrop(set, well + new Vector2(0.2f, 0));
        manager.cream_Bottle_tutorial = set.World.AddArrowHint(default, 180).At(well + new Vector2(0.6f, 0)).Scaled(0.6f).Hidden();

        var pose = new ToolPose(CareArt.Tools["cream-bottle"], 0.62f);
        var bottle = manager.Cream_bottle = pose.AddGrabbable(set.AddHolder(CleanerManager.CreamBottlePlace, BottleSeenAt), "cream bottle")
            .At(CleanerManager.CreamBottlePlace + new Vector2(4, 0)).WithBody();
        var cap = bottle.Add(CareArt.Tools["cream-cap"]).At(pose.Sprite.Point("cap"));

        // The tap comes after the drag, so that its rest position has the last word on a release.
        bottle.With(new sterrer { Enabled = false })
            .With(new mouse_down_for_animation1 { bottlecap = cap })
            .With(new onmousedown_fr_creamCap())
            .Treats(new Gone("cream cap", [cap]));
        var nozzle = well + new Vector2(0.05f, 0.42f);
        manager.Cream_Detector1 = set.World.Add("Cream Detector").At(well).WithBox(0.9f, 0.9f).Hidden().With(new Cream_Detector
        {
            Cream_Drop = [manager.Cream_Drop1, manager.Cream_Drop2],
            Cream_bottle_cap = cap,
            MassgaeHands = firstHands,
            MassgaeHandsCollider = firstHands,
            pouringPose = set.World.Add("Pouring Pose").At(nozzle - pose.TipAt(PouringAngle)).Turned(PouringAngle),
        });

        // The pour ends with both drops grown to their size in the palm, before the palm carries them off.
        manager.Cream_Detector1.Treats(new Grown("cream on the palm", [manager.Cream_Drop1, manager.Cream_Drop2], 1));
    }

    /// <summary>
    /// The short ending's hand, which rubs the cream over the face. It comes in from below the face, so that its palm touches
    /// no part of the face on its way.
    /// </summary>
    public static void AddCreamHand(CleaningSet set)
    {
        var (manager, rubbed) = (set.Manager, new Mask());
        manager.Blackheads = set.Layer("blackheads");
        manager.Face_white = set.Layer("cream-coat").MaskedBy(rubbed, Masking.Inside).Hidden();
        var pose = new ToolPose(CareArt.Hands["cream-hand"], 0.55f, -30);
        var rig = StrokeRig.Add(set.World, "HandforCream", pose, CreamHandSeenAt, default, default, new(rubbed, 0.9f, 0.45f, 0.7f));
        Vector2[] Cheek() => Spread.InEllipse(new(0.95f, -0.7f), new(0.35f, 0.3f), 5);
        var forehead = Spread.Along(4, new(-0.7f, 1.05f), new(0, 1.2f), new(0.7f, 1.05f));
        rig.Covers(manager.Face_white, [.. Cheek(), .. Cheek().Select(point => point.WithX(-point.X)), .. forehead], "handmassage",
            manager.HandActitvityCompleted);
        rig.Handle.With(new DragDrop2D { Pen = rig.Pen, rest = default });
        manager.HandforCream = rig.Picture.At(CreamHandParked);
        manager.HandforCream_pos = set.World.Add("Cream Hand Place").At(CreamHandSeenAt);
    }

    private static SceneObject AddDrop(CleaningSet set, Vector2 at) =>
        set.World.Add(CareArt.Tools["cream-drop"]).At(at).Scaled(0).On(SortingLayer.Tools, -1);
}
