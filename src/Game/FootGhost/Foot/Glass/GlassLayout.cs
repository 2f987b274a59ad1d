/*
 * Builds a long cut with four shards in it, and the tools that treat it: a tweezer, and a tray
 * that takes the shards and also carries the cream tube and the tissue box. AddShards has to run
 * before Activity, which finds the shards by their tag and reads the pose and clip names attached
 * to each. A shard's index ties its "Pull" clip on the tweezer to its "Heal" clip on the wound.
 * The clips call back into the plucking controller, so they are made after it.
 */
using CalmClinic.Game.Common.Ends;
using CalmClinic.Game.Common.Hints;
using CalmClinic.Game.Common.Sounds;
using CalmClinic.Game.Common.Strokes;
using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.Common.Wiping;
using CalmClinic.Game.FootGhost.Foot.Kit;
using CalmClinic.Game.FootGhost.Foot.Tubes;
using CalmClinic.Game.FootGhost.Foot.Tweezers;

namespace CalmClinic.Game.FootGhost.Foot.Glass;

/// <summary>The cut with four shards in it, and the tweezer, cream and tissue that treat it.</summary>
public static class GlassLayout
{
    private const string CheckTag = StepwiseTissue.CheckTag;
    /// <summary>
    /// How far from its place, along its lean, a shard is gripped.
    /// </summary>
    private const float GripHeight = 0.6f;
    private const float GripAngle = 160;
    /// <summary>
    /// These three are seconds within a pull clip. Up to 0.15 the tweezer closes, from there to
    /// 1.35 the clip follows the player's swipes, and to 1.8 it runs by itself.
    /// </summary>
    private const float GrippedAt = 0.15f;
    private const float LooseAt = 1.35f;
    private const float OutAt = 1.8f;

    private static readonly Vector2 Cut = new(0.2f, 0.3f);
    private static readonly Vector2[] CutLine = [new(-0.4f, 1.8f), new(0, 0.9f), new(0.56f, -0.4f), new(0.64f, -1.2f)];
    /// <summary>
    /// A positive lean tips the shard to the left, a negative one to the right.
    /// </summary>
    private static readonly (Vector2 Place, float Lean)[] Shards =
        [(new(-0.25f, 1.55f), 24), (new(0.05f, 0.7f), -42), (new(0.4f, -0.1f), 52), (new(0.66f, -0.9f), -34)];
    private static readonly Vector2 TweezerBench = new(0, -5.2f);

    /// <summary>The tweezer turns about its heel, so that it stays on screen at rest whatever pose a shard has left it in.</summary>
    private static readonly Vector2 Jaws = new Vector2(0, 2.2f).Rotated(TweezerLayout.Tilt);

    /// <summary>Off the tube's pivot, so that the tube waits beside the cut and not on it.</summary>
    private static readonly Vector2 Nozzle = new(-2.9f, -1.2f);

    public static void AddShards(SceneObject view)
    {
        var foot = GameManager_FootASMR.Instance;
        var wounds = foot.glassWounds = view.Add("Glass cut");
        wounds.Add(FootArt.Wounds["long-cut"]).At(Cut);
        foot.GlassWoundAnimator = wounds.Attach(new Animator(new Clip("Open", 0)));
        var (shards, masks) = (view.Add("Shards"), view.Add("Skin over the shards"));
        foreach (var (i, (place, lean)) in Shards.Index())
        {
            var nick = wounds.Add(FootArt.Ailments["nick"]).At(place).Turned(lean);
            // The nick shrinks to 0.7 of its width and 0.45 of its height, so a small mark
            // remains.
            foot.GlassWoundAnimator.Add(new Clip($"Heal {i}", 0.5f).Stretch(nick, (0, 1, 1), (0.5f, 0.7f, 0.45f)));
            // Each shard has a mask of its own that hides the part it overlaps, which makes the
            // shard look sunk into the skin. The plucking controller lifts the masking when the
            // shard is out.
            var skin = new Mask();
            masks.Add(FootArt.Ailments["shard-mask"]).At(place).Turned(lean).AsMaskFor(skin);
            // The two shard pictures alternate: 1, 2, 1, 2. The wiggle is kept on the shard for
            // the plucking controller to play and pause.
            shards.Add(FootArt.Ailments[$"shard-{i % 2 + 1}"]).At(place).Turned(lean).MaskedBy(skin, Masking.Outside)
                .Tagged("Glass").WithBox(0.4f, 0.7f, new(0, 0.45f))
                .Place("Wiggle", shard => shard.TurnBy(10, 0.12f, Ease.InOutSine).Yoyo())
                .With(GripOn(i, place, lean))
                .View.Shine = true;
        }

        foot.glassWoundsSpriteMasks = [.. masks.Children];
    }

    public static void Activity(SceneObject activity)
    {
        var shards = Stage.Tagged("Glass").ToList();
        var tray = activity.AddTray(shards.Count).With(new TrayEnabler_FootASMR());
        var tweezer = activity.AddRig(TweezerBench).AddTweezer(Jaws).At(FootMoves.OffX, GlassPluckingController_FootASMR.Rest.Y);
        var plucker = tweezer.Treats(new Gone("glass shards", shards)).Attach(new GlassPluckingController_FootASMR
        {
            Tray = tray,
            particles = tweezer.AddGlints(),
            dragIndication = activity.AddCarryHint(tweezer, shards[1].Collider.Centre),
            TrayIndication = activity.AddCarryHint(tweezer, FootLayout.TraySpot),
            SwipeIndication = activity.AddRubHint(new(0, -2.4f), new(0.9f, 0)).Hidden(),
            SelectionIndication = activity.AddTapHint(FootLayout.TraySpot.WithX(Trays.InX)).Hidden(),
        });
        // The clips need the finished plucker, because their events are its methods.
        tweezer.AnimatedOnCue([.. shards.Select(shard => Pull(plucker, shard)), new Clip("Tweezer_Open_Animation", 0).Opening(tweezer)]);

        var stroked = new Mask();
        var cream = activity.Add(FootArt.Wounds["long-cream"]).At(Cut).MaskedBy(stroked, Masking.Inside).Hidden();
        AddTube(activity, tray, cream, stroked, plucker.SelectionIndication);
        AddTissue(activity, tray, cream);
    }

    /// <summary>The tweezer comes from the side that the shard leans to, and so is mirrored for one that leans left.</summary>
    private static GlassInfo_GlassWoundRepairing_FootASMR GripOn(int index, Vector2 place, float lean)
    {
        // Jaws already contains Tilt, so taking Tilt off here cancels it. The jaws end up 160 less
        // the lean's size from upright: a lean of 24 gives 136, mirrored, and -42 gives 118, not
        // mirrored.
        var (mirrored, angle) = (lean > 0, GripAngle - MathF.Abs(lean) - TweezerLayout.Tilt);
        // From the tweezer's pivot to its jaws in that pose. Mirroring flips only the sideways
        // part.
        var reach = Jaws.Rotated(angle) * new Vector2(mirrored ? -1 : 1, 1);
        // The pivot must stand where the jaws meet the grip point. For the first shard that point
        // is about (-0.49, 2.10); less a reach of (1.53, -1.58) and the bench's (0, -5.2), the
        // local position is about (-2.02, 8.88).
        return new()
        {
            animationName = $"Pull {index}",
            woundAnim = $"Heal {index}",
            tweezerPos = place + Geometry.Heading(90 + lean) * GripHeight - reach - TweezerBench,
            tweezerRot = (Yaw: mirrored ? 180 : 0, Angle: angle),
        };
    }

    private static Clip Pull(GlassPluckingController_FootASMR plucker, SceneObject shard)
    {
        var info = shard.Get<GlassInfo_GlassWoundRepairing_FootASMR>();
        var (grip, outwards) = (info.tweezerPos, Geometry.Heading(90 + shard.Angle));
        // The jaws shut in the first half of the approach. Swiping then draws the shard out by
        // only 0.1, and the remaining 0.9 follows once it is loose. Moving an event without its
        // slide key would part the control from the motion.
        return new Clip(info.animationName, OutAt).Closing(plucker.Owner, GrippedAt / 2)
            .Slide(plucker.Owner, (GrippedAt, grip), (LooseAt, grip + outwards * 0.1f), (OutAt, grip + outwards))
            .Event(GrippedAt, plucker.GlassCollect)
            .Event(LooseAt, plucker.GlassAuto)
            .AtEnd(plucker.DragActive);
    }

    private static void AddTube(SceneObject activity, SceneObject tray, SceneObject cream, Mask stroked, SceneObject trayHint)
    {
        var tube = tray.Lay(activity.AddTool("Tube", FootArt.Tools["cream-tube"], tip: Nozzle), angle: 90, scale: 0.875f);
        // The tube starts hidden, with its body and its dragging off, so it can't touch a
        // checkpoint while the shards are being pulled.
        tube.Tappable().Hide();
        tube.Get<Body>().Enabled = false;
        var nozzle = tube.AddTip(Nozzle, 0.45f);
        var pen = activity.AddPen(nozzle, 0.8f, stroked);
        var checkpoints = activity.AddCheckpoints(Spread.Along(7, CutLine), CheckTag, 0.4f);

        // The completion shows the whole cream, so what the strokes laid is read off their lines.
        activity.Treats(new Covered("cream strokes", pen.LineParent, checkpoints, 1));
        tube.Attach(new DragDrop2D_FootASMR
        {
            Enabled = false,
            Pen = pen,
            Area = new Box(-4, -1, 2, 6),
            DragSound = activity.AddLoop(SkinSounds.CreamLoop),
        });
        // The coverage check and the drag get the same pen, so the strokes drawn and the strokes
        // judged are the same.
        nozzle.Attach(new CompleteCheckCollider_GlassActivity_FootASMR
        {
            Checkpoints = checkpoints,
            Pen = pen,
            Tube = tube.Attach(new TubeController_FootASMR
            {
                Tray = tray,
                creamSprite = cream,
                TrayIndication = trayHint,
                DragIndication = activity.AddCarryHint(tube, CutLine[^1], CutLine[0]),
            }),
        });
    }

    private static void AddTissue(SceneObject activity, SceneObject tray, SceneObject cream)
    {
        var bench = activity.AddRig(new(2.4f, -2.8f), TissuePaperController_FootASMR.Rest);
        // Starts, fully transparent, at the tray's resting x, converted into the bench's
        // coordinates.
        var tissue = bench.Add(FootArt.Tools["tissue"], "Tissue").At(bench.ToLocal(new(Trays.InX, -4)))
            .On(SortingLayer.Tools).Faded(0).Hidden();
        // These checkpoints bear the same tag as those of the cream, so they stay hidden at first
        // to keep the nozzle from meeting them.
        tissue.WithBox(0.6f, 0.6f, enabled: false).WithBody().Attach(new TissuePaperController_FootASMR
        {
            Tray = tray,
            cream = cream,
            FadeValue = 0.14f,
            completeCheck = activity.AddCheckpoints(Spread.Along(12, CutLine), CheckTag, 0.3f).Hidden(),
            TissueMovement = activity.AddLoop(SkinSounds.TissueLoop),
        });
        // As a child of the tray the box travels with it.
        var box = tray.Add(FootArt.Tools["tissue-box"], "Tissue box").At(0, 0.15f).Scaled(0.85f).Hidden().WithBox();
        box.Attach(new OnTissueSelected_footASMR { Needle = tissue, SelectIndication = box.AddTapHint() });
    }
}
