/*
 * Puts worms, piercings or ingrown lashes on the patient, with a tweezer and a tray to clear them.
 * Worms, Piercing and Lashes each lay out their items and build a tweezer, then pass both to
 * Equip, which adds the tray with a slot for each item, the opening and closing clips and the drag
 * hint. The ends of the clips raise the collect and drop events given to Equip.
 * PiercingMarksHealing has no tweezer: it heals the marks that Piercing left on the same patient,
 * so it has to come later.
 */
using CalmClinic.Game.Common.Effects;
using CalmClinic.Game.Common.Ends;
using CalmClinic.Game.Common.Hints;
using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.Makeover.Characters;
using CalmClinic.Game.Makeover.Services;
using CalmClinic.Game.Makeover.Steps;

namespace CalmClinic.Game.Makeover.Tweezers;

/// <summary>Lays out the steps in which a tweezer clears things onto a tray.</summary>
public static class TweezerModules
{
    public const string Sores = "Sores";

    private const string PiercingMarks = "Piercing Marks";
    private const float TweezerScale = 1.1f;
    private const float SnapSeconds = 0.35f;
    private const float SlotsWidth = 2.5f;

    private static readonly Vector2 TweezerRest = new(2.3f, -4.5f);
    private static readonly Vector2 TrayRest = new(-1.5f, -4.8f);

    /// <summary>
    /// The order counts: the first three entries get a sore as well as a tube, and those sores are
    /// the marks that sparkle while they heal.
    /// </summary>
    private static readonly (string Id, Vector2 Place)[] Piercings =
    [
        ("piercing-stud", new(1.4f, 0.1f)),
        ("piercing-bar", new(1.55f, 1.9f)),
        ("piercing-ring", new(-1.5f, 1.95f)),
        ("piercing-ring", new(-0.36f, -0.24f)),
        ("piercing-ring", new(0.36f, -1.22f)),
    ];

    /// <summary>
    /// Nothing is built until the returned action is run with a module and a patient.
    /// </summary>
    public static Action<SceneObject, Patient> WormsOnFace(float size, params Vector2[] points) =>
        (module, patient) => Worms(module, patient.Face.Group("Wormholes", Depth.Blemishes), size, points);

    /// <summary>
    /// Fills the holder with worms at its local points. Each leaves a sore, in a child of the holder named <see cref="Sores"/>.
    /// </summary>
    public static void Worms(SceneObject module, SceneObject holder, float size, params Vector2[] points)
    {
        var (sores, worms) = (holder.Add(Sores), holder.Add("Worms"));
        foreach (var point in points)
        {
            // Lies at the same point as the worm but in a separate group, so it stays on the face
            // when the worm is pulled out.
            sores.Add(Props.Troubles["sore"]).At(point).Scaled(size);
            var worm = worms.Add(Props.Troubles["worm"]).At(point).Scaled(size).Tagged("Worms").WithCircle(0.18f, new(0.04f, 0.18f))
                .With(new WormsSpritesChangeInformation(Props.Troubles["worm-whole"]));
            (worm.View.Shine, worm.View.Jelly) = (true, true);
        }

        Equip(module, "worms", new TweezerMovementsGirlAsmr(), worms.Children,
            AnimationEventsGirlAsmr.WormCollect, AnimationEventsGirlAsmr.WormDrop);
    }

    public static void Piercing(SceneObject module, Patient patient)
    {
        var (marks, jewels) = (patient.Face.Group(PiercingMarks, Depth.Blemishes), patient.Face.Group("Piercings", Depth.Jewellery));
        // The sores all go in before the first tube, as children 0 to 2 with the tubes at 3 to 7.
        // PiercingMarksHealing picks them out by these positions.
        foreach (var (_, place) in Piercings.Take(3))
        {
            marks.Add(Props.Troubles["sore"]).At(place).Scaled(1.3f);
        }

        foreach (var (id, place) in Piercings)
        {
            marks.Add(Props.Troubles["piercing-tube"]).At(place);
            jewels.Add(Props.Troubles[id]).At(place).Scaled(1.2f).Tagged("Worms").WithCircle(0.2f).View.Shine = true;
        }

        // The count is read after the loop has filled the group, so it is 5, and Equip keeps a
        // total that is already above zero.
        Equip(module, "piercings", new PiercingRemovingController { piercingCounterTotal = jewels.ChildCount }, jewels.Children,
            AnimationEventsGirlAsmr.PiercingCollectEvent, AnimationEventsGirlAsmr.PiercingDropEvent);
    }

    /// <summary>
    /// Needs the eight marks that Piercing adds, since it reads them by index up to 7.
    /// </summary>
    public static void PiercingMarksHealing(SceneObject module, Patient patient)
    {
        // The three sores first, and then a tube for each of the five piercings.
        var marks = patient.Face.Layer(PiercingMarks).Children;
        module.Clears("piercing marks", [.. marks]);
        module.With(new PiercingMarksRemoving
        {
            mark1 = marks[0],
            mark2 = marks[1],
            mark3 = marks[2],
            tube1 = marks[3],
            tube2 = marks[4],
            tube3 = marks[5],
            tube4 = marks[6],
            tube5 = marks[7],
        });
        foreach (var mark in marks.Take(3))
        {
            module.AddEffect(Particles.Sparkles, mark.Position).Scaled(0.5f);
        }
    }

    /// <summary>The ingrown lashes that hold the left eye shut.</summary>
    public static void Lashes(SceneObject module, Patient patient)
    {
        var shut = patient.Face.Wear(patient.Look.Head["left-eye-closed"], Depth.EyeMakeup);
        var stubs = patient.Trouble("stubby-lashes", Depth.EyeMakeup);
        var holder = patient.Face.Group("Ingrown Lashes", Depth.EyeMakeup);
        // Each lash leans by its x offset: -26.4, -2.4 and 21.6 degrees. The colliders stay off
        // until the tweezer offers each lash in turn. ToList makes the lashes once; a bare query
        // would add new ones to the holder each time it was enumerated.
        var lashes = new Vector2[] { new(-0.44f, -0.24f), new(-0.04f, -0.38f), new(0.36f, -0.32f) }
            .Select(offset => holder.Add(Props.Troubles["bent-lash"]).At(FaceMap.LeftEye + offset).Turned(offset.X * 60)
                .Tagged("Finish").WithCircle(0.16f, new(0, -0.2f), enabled: false))
            .ToList();

        // The arrows are made from the lashes in the same order, because the tweezer uses one
        // index for both lists.
        var tweezer = new TweezerMovementsForLashRemoval
        {
            lashes = lashes,
            lashesIndications = [.. lashes.Select(lash => module.AddArrowHint(Patient.LeftCloseUp(lash.Position)).Hidden())],
            shortLash = stubs,
            eyeClose = shut,
        };
        Equip(module, "ingrown lashes", tweezer, lashes, AnimationEventsGirlAsmr.LashCollectEvent, AnimationEventsGirlAsmr.LashDropEvent);
        // A lash sits at LashInSlot within its slot, so the slot is moved back by that much and
        // its collider forward. The first slot goes from (-0.833, 0.35) to (-1.833, 1.35), and a
        // lash at (1, -1) in it lands where the slot was, while the collider still covers the same
        // area of the tray.
        foreach (var slot in tweezer.tray.Children)
        {
            slot.LocalPosition -= TweezerMovementsForLashRemoval.LashInSlot;
            slot.Collider.Offset += TweezerMovementsForLashRemoval.LashInSlot;
        }
    }

    /// <summary>
    /// There must be at least one item, because the drag hint is built on the first.
    /// </summary>
    private static void Equip(
        SceneObject module, string what, MakeoverTweezer tweezer, IReadOnlyList<SceneObject> items, Action collect, Action drop)
    {
        // Each item ends on the tray, whatever the tweezer's own count of them.
        module.Clears(what, [.. items]);
        var (open, closed) = (Props.Tools["tweezer-open"], Props.Tools["tweezer-closed"]);
        var tray = module.AddRig(TrayRest, new(tweezer.TrayX, 0)).Add(Props.Tools["tray"]).At(-ToolLayout.Wings, 0);
        // Shares the width evenly: five items give a pitch of 0.5 and slots at x -1, -0.5, 0, 0.5
        // and 1.
        var pitch = SlotsWidth / items.Count;
        for (var i = 0; i < items.Count; i++)
        {
            tray.Add("Slot").At((i + 0.5f) * pitch - SlotsWidth / 2, 0.35f).Tagged(Trays.SlotTag).WithBox(pitch, 1.3f, new(0, -0.35f));
        }

        // The picture is leant and enlarged until its points meet at the jaws, and the tool is then shrunk back to size.
        var enlarged = TrayTweezer.Jaws.Length() / open.Point("tip").Length();
        // The two scales cancel out to TweezerScale: if the picture were enlarged by 2, the tool
        // would be scaled by 0.55, which gives 1.1.
        var tool = module.AddRig(TweezerRest, tweezer.defaultPos)
            .AddTool(open, tweezer.defaultPos, TrayTweezer.Jaws.Degrees - 90, enlarged).Scaled(TweezerScale / enlarged);
        var picture = tool.Child("Picture");
        // The sprite changes halfway through a clip, at 0.175 seconds, but the event waits for its
        // end. The tray and the hint are set after the tweezer is attached, and must be there by
        // its first frame, which starts to use them.
        tool.With(tweezer).Animated(
            new Clip("Idle", 1),
            new Clip(tweezer.Clips.Close, SnapSeconds).Sprites(picture, (0, open), (SnapSeconds / 2, closed)).AtEnd(collect),
            new Clip(tweezer.Clips.Open, SnapSeconds).Sprites(picture, (0, closed), (SnapSeconds / 2, open)).AtEnd(drop));
        // The piercings' total is their own; the worms and lashes are counted as they lie.
        (tweezer.tray, tweezer.DragObjectCollider) = (tray, tool.AddContactTip());
        tweezer.Total = tweezer.Total > 0 ? tweezer.Total : items.Count;
        tweezer.dragIndication = module.AddDragHint(tool, items[0], tray).Hidden();
    }
}
