/*
 * Builds two treatments out of scene objects and hands the parts to the controllers that run them.
 * The pimple layout places the pimples first, then the needle with its drag, its squeeze
 * controller and a prick clip that follows whichever pimple the controller has reached. The
 * injection layout dresses the face in both its rough and its treated layers, assembles the
 * syringe, and works out where the syringe must stand for its tip to meet the mark. The treated
 * look waits in a callback until the injection's controller calls it.
 */
using CalmClinic.Game.Common.Effects;
using CalmClinic.Game.Common.Hints;
using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.Common.Ui;
using CalmClinic.Game.Makeover.Characters;
using CalmClinic.Game.Makeover.Services;
using CalmClinic.Game.Makeover.Steps;

namespace CalmClinic.Game.Makeover.Needles;

/// <summary>Lays out the pimple steps and the injection.</summary>
public static class NeedleModules
{
    private const float PrickSeconds = 0.5f;
    private const float SyringeScale = 0.55f;

    // The syringe's moves are measured for a picture of this scale.
    private const float SyringeUnit = 0.45f;

    private static readonly Colour Pus = "#FFEBA8";

    /// <summary>
    /// Binds the spots now and leaves the module and patient for later, so one set of spots becomes
    /// a layout step that can be stored.
    /// </summary>
    public static Action<SceneObject, Patient> OnFace(PimpleSpots spots) =>
        (module, patient) => Pimples(module, patient.Face.Group("Pimples", Depth.Blemishes), patient.Look, spots);

    /// <summary>Fills the holder with pimples at its local points, and the module with the needle and the squeeze.</summary>
    public static void Pimples(SceneObject module, SceneObject holder, Look skin, PimpleSpots spots)
    {
        // Comes before the needle, because the carry prompt points at holder.Child(0); spots must
        // therefore hold at least one point. The tag has to match the one that Prick passes to
        // Carry.
        foreach (var point in spots.Points)
        {
            holder.Add(skin.Head["pimple"]).At(point).Scaled(spots.Size).Tagged("PimplesGirl").WithCircle(0.17f);
        }

        var needle = module.AddTool(Props.Tools["needle"], ToolLayout.UsualRest, lean: 25);
        // The mark and the squeeze hint are functions, so each spawn builds a new object. The
        // hint's scale undoes that of the pimple: with a holder scale of 1 and a Size of 1.25 it
        // is 0.8, and 0.8 * 1.25 gives 1.
        var controller = needle.Attach(new NeedleControllerGirlAsmr
        {
            dragingObjectGirlAsmr = needle.AddDrag(ToolLayout.UsualRest),
            pinchControllerGirlAsmr = module.Attach(new PinchControllerGirlAsmr(Burst) { canFade = spots.Fades }),
            pimples = holder,
            needleMark = () => Props.Troubles["prick"].ToObject().At(0, 0),
            handIndication = module.AddCarryPrompt(needle, holder.Child(0)),
            pinchIndication = () => new SceneObject("Squeeze Hint").Scaled(1 / holder.WorldScale.X / spots.Size).Also(it => it.AddPinchHint()),
            blackGirl = spots.SkipsBlink,
            delayStart = spots.CloseUp,
        });

        // The point draws back, and then lands on the middle of the pimple wherever it first touched.
        var (picture, tip) = (needle.Child("Picture"), needle.TipPoint);
        // Only the picture moves, so the needle's own position stays as the carry left it. At 0 s
        // the offset is zero; at 0.25 s it is half the way to the pimple, less a fifth of the tip
        // vector; at 0.5 s the sine is zero again and the tip is exactly on the pimple. The last
        // clip slides the picture back to zero, ready for the next prick.
        needle.AnimatedOnCue(new Clip(NeedleControllerGirlAsmr.PrickClip, PrickSeconds)
            .Drive(time => picture.LocalPosition = Vector2.Lerp(Vector2.Zero, needle.ToLocal(controller.CurrentPimple.Position) - tip, time / PrickSeconds)
                - tip * 0.2f * float.SinPi(time / PrickSeconds))
            .AtEnd(AnimationEventsGirlAsmr.OnNeedleClick)
            .FollowedBy("Idle"), new Clip("Idle", 1).FollowedBy("Rest"), new Clip("Rest", 1).Slide(picture, (0, Vector2.Zero)));
    }

    /// <summary>The injection that turns the second man's rough skin, hair and beard into their treated forms.</summary>
    public static void Injection(SceneObject module, Patient patient)
    {
        var (face, look) = (patient.Face, patient.Look);
        var roughGuy = face.Wear(look.Head["rough-skin"], Depth.Complexion);
        // Worn from the start but hidden, so ShowTreated has only to switch layers.
        var dullSkin = face.Wear(look.Head["dull"], Depth.Complexion).Hidden();
        var freshSkin = face.Wear(look.Head["foundation"], Depth.Foundation).Hidden();
        var beard = face.Wear(look.Hair["beard-wild"], Depth.Beard);

        var mark = module.Add(Props.Troubles["target"]).At(1.3f, 0.1f).Tagged("Finish").WithCircle(0.25f).Hidden().Pulsing(1.2f);
        var rig = module.AddRig(new(2.3f, -3.3f));
        var syringe = rig.AddTool(Props.Tools["syringe-barrel"], new(InjectionModuleBlackGuy.EntryX, 0), scale: 1 / SyringeUnit).Scaled(SyringeScale);
        syringe.Child("Picture").At(0, -0.39f).Ordered(1);
        // Has no height at first, so the empty syringe shows no serum.
        var serum = syringe.Add("Serum").At(0, InjectionModuleBlackGuy.EmptySerumY).Scaled(1, 0);
        // The syringe's own scale applies as well: 1 / 0.45 * 0.55 comes to about 1.22 in the rig.
        serum.AddProp(Props.Cosmetics["serum"]).Scaled(1 / SyringeUnit);
        var plunger = syringe.Add("Plunger").At(InjectionModuleBlackGuy.PlungerIn);
        plunger.AddProp(Props.Tools["syringe-plunger"]).At(0, 3.29f).Scaled(1 / SyringeUnit);

        // The vector from the syringe's origin to its tip, as it lies in the rig at the working
        // angle. Subtracting it from the mark gives the origin that puts the tip on the mark,
        // which holds only while the syringe has this scale and angle.
        var reach = (syringe.TipPoint * SyringeScale).Rotated(InjectionModuleBlackGuy.WorkingAngle);
        var onMark = rig.ToLocal(mark.Position) - reach;
        mark.AddDragHint(syringe, mark);
        // Both positions lie along reach: one stops 5% short of the mark and the other goes 15%
        // past it, so the push covers a fifth of reach.
        syringe.With(new InjectionModuleBlackGuy
        {
            dragingObjectGirlAsmr = syringe.AddDrag(InjectionModuleBlackGuy.FilledRest),
            bottle = rig.AddProp(Props.Cosmetics["serum-vial"]).At(ToolLayout.Wings, -1.85f).Ordered(2),
            injectionInner = plunger,
            serum = serum,
            injectionMark = mark,
            patch = module.Add(Props.Troubles["numbing-patch"]).At(mark.Position + reach * 0.08f).Ordered(2).Hidden(),
            moveUp = module.AddSwipePrompt(new(-0.6f, -3.6f), Motion.Up),
            moveDown = module.AddSwipePrompt(new(-0.6f, -3.6f), Motion.Down),
            PositionOnMark = onMark - reach * 0.05f,
            PositionPushedIn = onMark + reach * 0.15f,
            ShowTreated = () =>
            {
                face.Hair.Wear(look.Style("crop"));
                beard.Sprite = look.Hair["beard-short"];
                (roughGuy.Active, dullSkin.Active, freshSkin.Active) = (false, true, true);
            },
        });
    }

    /// <summary>
    /// Builds a new emitter for each squeeze, because the pinch controller destroys it afterwards.
    /// </summary>
    private static SceneObject Burst() => new SceneObject("Burst").On(SortingLayer.Effects)
        .With(new Emitter(Particles.Specks(Pus) with { Burst = 8, Rate = 22, Seconds = 0.5f, Life = (0.3f, 0.5f) }));
}
