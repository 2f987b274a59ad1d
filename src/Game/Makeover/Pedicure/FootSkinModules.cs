/*
 * Lays out two foot treatments: rubbing cream into the marks that pimples left, and shaving the
 * hair off the instep. The first pairs each mark with a dab of cream and gives both groups to the
 * tissue's controller. The second joins a razor, a pen and a mask, so that strokes of the blade
 * cut the hair from view while checkpoints measure how much has been covered. The pen, the mask
 * and the checkpoints are shared between the razor's components and must stay the same objects.
 */
using CalmClinic.Game.Common.Effects;
using CalmClinic.Game.Common.Ends;
using CalmClinic.Game.Common.Hints;
using CalmClinic.Game.Common.Sounds;
using CalmClinic.Game.Common.Strokes;
using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.FootGhost.Foot.Tissues;
using CalmClinic.Game.FootGhost.Foot.Tubes;
using CalmClinic.Game.Makeover.Steps;
using CalmClinic.Game.Makeover.Strokes;

namespace CalmClinic.Game.Makeover.Pedicure;

/// <summary>Lays out the steps that treat the skin of the foot.</summary>
public static class FootSkinModules
{
    private const int HairSpots = 44;
    /// <summary>
    /// The width of the pen's stroke. The blade's contact tip gets 0.7 of it, 0.875, and the
    /// drawing area is the hairy area grown by half of it, 0.625, so strokes can run over the
    /// border.
    /// </summary>
    private const float ShaveWidth = 1.25f;

    // Nearly every spot must lie under the strokes of the blade: a few at the edge may be missed.
    private const float ShavedShare = 0.9f;

    private static readonly Vector2 TissueRest = new(2.2f, -4.9f);
    private static readonly Vector2 RazorHinge = new(2.35f, -3.6f);
    private static readonly Box HairyArea = new(-1.7f, -1.3f, 1.7f, 4.4f);

    /// <summary>Leaves a mark under each pimple, and fills the module with the tissue that rubs cream into them.</summary>
    public static void Marks(SceneObject module, RestingFoot foot, Vector2[] places)
    {
        // The dabs are hidden through this parent, and each grows from nothing when it is shown.
        var cream = foot.Root.Add("Cream").Hidden();
        foreach (var place in places)
        {
            foot.Marks.Add(BodyProps.Pedicure["mark"]).At(place).Scaled(1.2f);
            // The single number shifts both axes: a mark at (1, 2) gets its dab at (1.12, 2.12), a
            // little off its centre.
            cream.Add(Props.Troubles["cream-smear"]).At(place + new Vector2(0.12f)).WithCircle(0.2f)
                .WhenShown(dab => dab.ScaleTo(1, 0.4f, Ease.OutBack).From(Vector2.Zero));
        }

        module.TreatsAway("marks", foot.Marks).Clears("cream", cream);
        // The places serve twice: for the marks and dabs, and, after the tissue's rest, as the
        // points of the drag hint.
        var tissue = module.AddRig(TissueRest, TissueController_FootASMR.Rest).AddTool(Props.Tools["tissue"]);
        tissue.WithCircle(0.45f, enabled: false).WithBody().With(new TissueController_FootASMR
        {
            WoundNumber = 0,
            Cream = cream,
            PimpleMarks = foot.Marks,
            DragIndication = module.AddDragHint([TissueRest, .. places]).Hidden(),
            TissueRemovingSound = module.AddSpeaker(SkinSounds.TissueLoop, loop: true),
        });
    }

    public static void Razor(SceneObject module, RestingFoot foot)
    {
        var closed = module.AddEntrant("Closed Razor", RazorHinge, HairRemovalController_FootASMR.defaultPos);
        // The open razor's larger box starts disabled, as does its drag component below, so at
        // first only the closed razor's box can be touched.
        var razor = closed.WithBox(1.4f, 3, new(0, -1.1f)).Add("Razor").WithBox(3.4f, 3.8f, new(-0.9f, -0.7f), enabled: false);

        // Mirrored, so that the blade swings out towards the foot.
        var picture = razor.Add("Picture").Mirrored();
        var blade = picture.AddProp(BodyProps.Tools["razor-blade"]);
        picture.AddProp(BodyProps.Tools["razor-handle"]);

        var edge = blade.AddTip(blade.Sprite!.Point("edge"), ShaveWidth * 0.7f).Hidden();
        var shaved = new Mask();
        // Hair is drawn only outside the mask, and the pen draws into that same mask, so each
        // stroke removes hair from view without changing its sprite.
        foot.Hair.MaskedBy(shaved, Masking.Outside);
        var rubHint = module.AddCarryAndRubHint(RazorHinge, new(1.2f, 0.5f), new(0, 1.2f)).Hidden();
        var pen = foot.Root.AddPen(edge, ShaveWidth, shaved, softness: 0.2f);
        // IsOnInstep narrows the box as it rises: the half-width is 1.7 at y = 0, 1.1 at y = 2,
        // and stays at 1 above about y = 2.33. This keeps checkpoints off places beside the foot,
        // where no hair could be shaved.
        var spots = foot.Hair.AddCheckpoints(Spread.Within(HairyArea, HairSpots, IsOnInstep), "Finish", enabled: false);
        // With all 44 spots placed, a share of 0.9 asks for 39.6, so 40 must be covered and four
        // may be missed.
        module.Treats(new Covered("shaved skin", pen.LineParent, spots, ShavedShare)).Clears("hair", foot.Hair);
        // The same hint object goes to the controller and to the drag component, so either one can
        // change whether it is seen.
        var controller = closed.Attach(new HairRemovalController_FootASMR
        {
            RazorDownPart = blade,
            Hair = foot.Hair,
            MainModuleParent = module,
            CollisionCheckObject = edge,
            RazorOpen = closed.AddSpeaker(ToolSounds.Snap),
            RazorOpenIndication = closed.AddTapPrompt(new(0, -1.1f)),
            RazorDragIndication = rubHint,
            lineDrawArea = foot.Hair.Add("Line Draw Area").Also(area => area.AddCorners(HairyArea.Grown(ShaveWidth / 2))),
            dragDrop2DFootAsmr = razor.Attach(new DragDrop2D_FootASMR
            {
                Enabled = false,
                Pen = pen,
                DragSound = razor.AddSpeaker(ToolSounds.ScrapeLoop, loop: true),
                DragIndicationInfinity = rubHint,
            }),
        });
        // Added last because it needs the finished controller. It gets the same spots and pen as
        // the coverage goal above, so both judge the same strokes.
        edge.With(new HairRemovalCompletionCheck_FootASMR(controller) { Checkpoints = spots, Pen = pen });
    }

    // The foot narrows towards the ankle.
    private static bool IsOnInstep(Vector2 point) => MathF.Abs(point.X) < MathF.Max(1, 1.7f - point.Y * 0.3f);
}
