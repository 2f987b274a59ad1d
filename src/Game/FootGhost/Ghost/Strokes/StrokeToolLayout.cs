/*
 * Builds the modules whose tools work by drawing lines. In each, the tool is first laid out at
 * rest, then given a drag with a pen, an area and checkpoints, and only after that moved aside,
 * because the drag's area is measured from the resting pose. A check on the tool's tip counts the
 * checkpoints and ends the module. The pen's mask links the strokes to the picture that they
 * shave, wipe or paint.
 */
using CalmClinic.Game.Common.Effects;
using CalmClinic.Game.Common.Ends;
using CalmClinic.Game.Common.Hints;
using CalmClinic.Game.Common.Sounds;
using CalmClinic.Game.Common.Strokes;
using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.FootGhost.Foot.Kit;
using CalmClinic.Game.FootGhost.Ghost.Patient;

namespace CalmClinic.Game.FootGhost.Ghost.Strokes;

/// <summary>The trimmer, the two brushes and the tissue, each with its strokes and checkpoints.</summary>
public static class StrokeToolLayout
{
    /// <summary>
    /// Shared by the two dark marks, 8 to each. Keep it even: 15 would give 7 to each, and the 14
    /// checkpoints could never reach a total of 15.
    /// </summary>
    private const int TissueChecks = 16;
    private const float StrokeWidth = 1;
    /// <summary>
    /// Scales the whole bench with the brush and bowl, so distances below it are in bench units and
    /// not in the world's.
    /// </summary>
    private const float BrushSize = 0.62f;

    // Wider than the stroke: a spot that it touches beside the line waits until a stroke lies over it.
    private const float Reach = 1.15f;

    private static readonly Box FaceArea = new(-2.8f, -1.1f, 2.8f, 4.6f);
    private static readonly Box HandArea = new(-2.8f, -7.6f, 2.5f, -2.8f);

    public static TrimmerActivationControllerGhostAsmr AddTrimmer(SceneObject parent, GhostHand hand)
    {
        var module = parent.Add("Trimmer Module");
        var tip = AddHeldTool(module, "trimmer", new(2.65f, -5.1f), tilt: 8);
        // Only places on the hand's picture are taken. Their number is the check's default total,
        // which is not set again below, so a change to one must be made to both.
        var spots = Spread.Within(new Box(-1.4f, -6.8f, 1.5f, -3.6f), StrokeCheck.DefaultTotal, hand.Root.Sprite!.Contains);
        var drag = AddDrag(module, tip.Parent!, tip, HandArea, spots, ToolSounds.TrimmerLoop);
        // The hair is drawn only outside the pen's strokes, so each stroke shaves a strip. The
        // cloud is passed along to be hidden as the hand leaves.
        tip.Attach(new HandHairRemoval_GhostASMR
        {
            drop2DGhostAsmr = drag,
            Checkpoints = drag.Checkpoints,
            hairs = hand.Hairs.MaskedBy(drag.Pen.Mask!, Masking.Outside),
            focusedImage = hand.Cloud,
            hand = hand.Root,
            Clippings = Particles.Specks(Colour.White) with { Sprites = [GhostArt.Hand["loose-hair"]], Burst = 2 },
        });
        // Only now, with the drag's area already measured, may the tool leave its rest.
        drag.Owner.At(FootMoves.OffX, 0);
        // This starts disabled, as the drag does, so building the module does not yet start the
        // trimming.
        var activation = drag.Owner.Attach(new TrimmerActivationControllerGhostAsmr { Enabled = false, dragDrop2DGhostAsmr = drag });
        module.TreatsOnceOn(activation, new Covered("trimmed hand", drag.Pen.LineParent, drag.Checkpoints, 1));
        return activation;
    }

    public static SceneObject AddTissue(SceneObject parent, GhostFigure ghost) => parent.AddModule("Tissue Module", module =>
    {
        var tip = AddHeldTool(module, "tissue", new(1.9f, -2.4f), tilt: 0, size: 0.75f);
        var spots = ghost.DarkMarks.SelectMany(mark => Spread.InEllipse(mark.Position, new(0.75f, 0.8f), TissueChecks / 2));
        var drag = AddDrag(module, tip.Parent!, tip, FaceArea, [.. spots], SkinSounds.TissueLoop);
        module.Clears("dark marks", ghost.DarkMarks);
        // The tool is moved aside inside this initialiser, which is late enough, since the drag
        // was made above.
        tip.Attach(new TissueCheckControllerGhostAsmr
        {
            drop2DGhostAsmr = drag,
            Checkpoints = drag.Checkpoints,
            counterTotal = TissueChecks,
            tissueControllerGhostAsmr = drag.Owner.At(FootMoves.OffX, 0).Attach(new TissueControllerGhostAsmr
            {
                blackMarks = [.. ghost.DarkMarks.Select(mark => mark.MaskedBy(drag.Pen.Mask!))],
                dragDrop2DGhostAsmr = drag,
            }),
        });
    });

    public static SceneObject AddBrush(SceneObject parent, GhostFigure ghost, SceneObject layer, Art props) =>
        parent.AddModule("Brush Module", module =>
        {
            var bench = module.AddRig(new(1.7f, -4.3f)).Scaled(BrushSize).On(SortingLayer.Tools);
            // Joins the brush to the bowl's mask, so that the bristles vanish where they dip in.
            // The mask stays hidden except while the brush is being loaded.
            var inBowl = new Mask();
            var bowl = bench.Add(props["cauldron"]).At(FootMoves.OffX, FaceMaskGhostAsmr._bowlDefaultPositionValue.Y);

            // The brush is laid out in its painting pose, and only then parked off screen.
            var tool = bench.Add("Brush").WithBox(2.8f, 5, FaceMaskGhostAsmr._brushDefaultPositionValue, enabled: false);
            var brush = tool.Add(props["brush"]).At(FaceMaskGhostAsmr._brushDefaultPositionValue)
                .Turned(FaceMaskGhostAsmr._brushDefaultRotationValue);
            var paste = brush.Add(props["brush-paste"]).At(0, 0).Hidden();
            // The tip shrinks with the bench, so its reach is divided by the scale first: 1.15 /
            // 0.62 is about 1.85, which comes out as 1.15 in the world.
            var tip = brush.AddTip(props["brush"].Point("tip"), Reach / BrushSize);
            var drag = AddDrag(module, tool, tip, FaceArea, Spread.Over(layer.Sprite!, StrokeCheck.DefaultTotal), SkinSounds.CreamLoop);
            module.Treats(new Covered(layer.Name, drag.Pen.LineParent, drag.Checkpoints, 1));
            // The layer shows only inside the strokes until the total is reached; then this check
            // lifts the masking and fills the gaps.
            tip.Attach(new FaceMaskCheckGhostAsmr { drop2DGhostAsmr = drag, Checkpoints = drag.Checkpoints, faceMask = layer });
            // Only the brush picture is parked here; the tool above it, which carries the drag,
            // stays put. Once loaded, the picture is back at the position and angle at which the
            // drag was measured, and the drag is switched on.
            module.Attach(new FaceMaskGhostAsmr
            {
                brush = brush.At(FootMoves.OffX, brush.LocalPosition.Y).MaskedBy(inBowl, Masking.Outside),
                brushTopMask = paste,
                bowl = bowl,
                spriteMaskBowl = bowl.Add(props["cauldron-mask"]).At(0, 0).AsMaskFor(inBowl).Hidden(),
                faceMask = layer.MaskedBy(drag.Pen.Mask!, Masking.Inside),
                spriteMasks = ghost.WormMasks,
                drop2DGhostAsmr = drag,
                swipeDownIndication = module.AddSwipeHint(new(0.4f, -2), new(0, -2)).Hidden(),
                dipSound = module.AddSpeaker(WaterSounds.Plop),
            });
        });

    /// <summary>Adds a tool that is grabbed by its whole picture, and returns its tip.</summary>
    private static SceneObject AddHeldTool(SceneObject module, string name, Vector2 rest, float tilt, float size = 1)
    {
        // The tip lies at the tool's own origin, so tilt and size can change without moving the
        // point that draws.
        var tool = module.AddRig(rest).Add(name).On(SortingLayer.Tools);
        var picture = tool.Add(FootLayout.ByTip(FootArt.Tools[name])).At(0, 0).Turned(tilt).Scaled(size);
        // Taken after the turn and the scaling, so the box fits the picture as it is seen, with a
        // margin of 0.4 for easier grabbing. The box starts disabled, and the drag enables it on
        // its first frame.
        var grip = picture.Visual.Bounds.Grown(0.4f);
        return tool.WithBox(grip.Width, grip.Height, tool.ToLocal(grip.Centre), enabled: false).AddTip(Vector2.Zero, Reach);
    }

    /// <summary>The tool must be at rest. It draws while its tip is within the area, which like the spots is in the world.</summary>
    private static DragDrop2DGhostASMR AddDrag(
        SceneObject module, SceneObject tool, SceneObject tip, Box area, Vector2[] spots, SoundClip sound)
    {
        // The area is meant for the tip, but the drag limits the tool, so each corner is shifted
        // by the gap between them. With the tool at (0, 3) and the tip at (0, 1), a corner at
        // (2.8, 4.6) becomes (2.8, 6.6), then goes into the parent's space.
        Vector2 ToolPlace(Vector2 tipPlace) => tool.Parent!.ToLocal(tool.Position + tipPlace - tip.Position);
        // Disabled, with hint and checkpoints hidden, until the module is ready for the player;
        // the drag's first frame then shows both. The pen gets a new mask, so its strokes affect
        // only pictures tied to that one.
        return tool.Attach(new DragDrop2DGhostASMR
        {
            Enabled = false,
            Pen = module.AddPen(tip, StrokeWidth, new Mask()),
            Area = new Box(ToolPlace(area.Min), ToolPlace(area.Max)),
            DragSound = tool.AddLoop(sound),
            DragIndicationInfinity = module.AddCarryAndRubHint(tool.Collider.Centre, area.Centre, Vector2.UnitX).Hidden(),
            Checkpoints = module.AddCheckpoints(spots, "Finish").Hidden(),
        });
    }
}
