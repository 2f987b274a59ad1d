/*
 * Builds the injection step: the mark on the face, a rig with syringe and vial, the swipe prompts,
 * and the layers of skin and beard that change at the end. Add works out where the syringe must
 * stand for its tip to meet the mark, then hands everything to InjectionModuleBlackGuy, which
 * plays the step. AddSyringe and AddRoughness start from that class's empty state and from the
 * untreated skin, so the constants there and the layout here have to agree.
 */
using CalmClinic.Game.Common.Ends;
using CalmClinic.Game.Common.Hints;
using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.Common.Ui;
using CalmClinic.Game.Makeover.Characters;
using CalmClinic.Game.Makeover.Steps;

namespace CalmClinic.Game.Makeover.Needles;

/// <summary>Lays out the serum injection, and the rough skin and beard that it treats.</summary>
public static class InjectionModule
{
    /// <summary>
    /// Shrinks the whole syringe after its parts are enlarged, so the plunger's picture ends at
    /// 0.55 / 0.45, about 1.22 times its own size.
    /// </summary>
    private const float SyringeScale = 0.55f;

    // The plunger's and the serum's moves are measured for pictures this much enlarged.
    private const float Enlarged = 1 / 0.45f;

    private static readonly Vector2 SwipePlace = new(-0.6f, -3.6f);

    public static void Add(SceneObject module, Patient patient)
    {
        // Carry looks for the "Finish" tag. The mark stays hidden until the syringe has been
        // filled.
        var mark = module.Add(Props.Troubles["target"]).At(1.4f, -0.1f).Tagged("Finish").WithCircle(0.25f).Hidden().Pulsing(1.2f);
        var rig = module.AddRig(new(2.3f, -3.3f));
        var (syringe, serum, plunger) = AddSyringe(rig);
        // The way from the syringe's origin to its tip, at the scale and angle it has when
        // carried. Without the rotation the tip would miss the mark.
        var reach = (syringe.TipPoint * SyringeScale).Rotated(InjectionModuleBlackGuy.WorkingAngle);
        // Where the syringe's origin must be, in the rig's space, for the tip to touch the mark.
        // Below, taking off 5% of reach holds the tip just short of it, and adding 15% pushes it
        // past, a stroke of 20% of reach.
        var onMark = rig.ToLocal(mark.Position) - reach;
        mark.AddDragHint(syringe, mark);
        var recovery = AddRoughness(patient.Face, patient.Look);
        // The step's ends are declared on the same objects that the recovery changes, so both must
        // use this one Recovery.
        module.Clears("injection mark", mark).Clears("rough skin", recovery.roughGuy)
            .Treats(new InSight("treated skin", [recovery.blackGuy]), new Looks("beard", [recovery.beard], recovery.blackGuyBeard));
        syringe.With(new InjectionModuleBlackGuy
        {
            dragingObjectGirlAsmr = syringe.AddDrag(InjectionModuleBlackGuy.FilledRest),
            bottle = rig.Add(Props.Cosmetics["serum-vial"]).At(ToolLayout.Wings, -1.85f).Ordered(2),
            injectionInner = plunger,
            serum = serum,
            injectionMark = mark,
            patch = module.Add(Props.Troubles["numbing-patch"]).At(mark.Position + reach * 0.08f).Ordered(2).Hidden(),
            moveUp = module.AddSwipePrompt(SwipePlace, Motion.Up),
            moveDown = module.AddSwipePrompt(SwipePlace, Motion.Down),
            _injectionPositionOnMark = onMark - reach * 0.05f,
            _injectionPosition = onMark + reach * 0.15f,
            Recovery = recovery,
        });
    }

    private static (SceneObject Syringe, SceneObject Serum, SceneObject Plunger) AddSyringe(SceneObject rig)
    {
        var syringe = rig.AddTool(Props.Tools["syringe-barrel"], scale: Enlarged).Scaled(SyringeScale);
        syringe.Child("Picture").At(0, -0.39f).Ordered(1);
        // The wrapper's height is the serum's fullness, 0 for empty and 1 for full. The
        // enlargement sits on the picture inside, so animating the wrapper leaves it alone.
        var serum = syringe.Add("Serum").At(0, InjectionModuleBlackGuy.EmptySerumY).Scaled(1, 0);
        serum.AddProp(Props.Cosmetics["serum"]).Scaled(Enlarged);
        // A wrapper again: the picture's own offset and scale stay inside, and the step moves the
        // wrapper between PlungerIn and the drawn position.
        var plunger = syringe.Add("Plunger").At(InjectionModuleBlackGuy.PlungerIn);
        plunger.Add(Props.Tools["syringe-plunger"]).At(0, 3.29f).Scaled(Enlarged);
        return (syringe, serum, plunger);
    }

    /// <summary>
    /// The rough skin shows from the start, while the dull skin and the foundation wait hidden.
    /// SecondManLevel later peels its white mask with "dull".
    /// </summary>
    private static Recovery AddRoughness(Bust face, Look look) =>
        new(face.Hair, look.Style("crop"), face.Wear(look.Hair["beard-wild"], Depth.Beard), look.Hair["beard-short"])
        {
            roughGuy = face.Wear(look.Head["rough-skin"], Depth.Complexion),
            dullSkinBlackGuy = face.Wear(look.Head["dull"], Depth.Complexion).Hidden(),
            blackGuy = face.Wear(look.Head["foundation"], Depth.Foundation).Hidden(),
        };
}
