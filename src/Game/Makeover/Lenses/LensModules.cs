/*
 * Builds lens cases on a sliding carrier and pairs each with the old and new lens on an eye. The
 * public methods choose the eye, the layers and the changer; `AddCase` then builds the case, lens
 * and cap and passes them in a `LensSet` to a function that makes the changer. That function
 * exists because each changer has its own property names for the same parts. The place and scale
 * given to `AddCase` must be those its changer uses, or the lens will miss the eye or arrive at
 * the wrong size.
 */
using CalmClinic.Game.Common.Ends;
using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.Makeover.Characters;
using CalmClinic.Game.Makeover.Steps;

namespace CalmClinic.Game.Makeover.Lenses;

/// <summary>Lays out the lens changes.</summary>
public static class LensModules
{
    private const float CaseY = -4;
    private const float CloseUpZoom = 2.5f;

    // The lens in the case is a little larger than an iris.
    private const float IrisShare = 0.9f;

    private static readonly Colour Green = "#58B8A8";
    private static readonly Colour Amber = "#E0A040";

    public static void RightEye(SceneObject module, Patient patient) =>
        AddCase(AddCarrier(module), 0, (LensReplacingGirlAsmr._lensPlacePos, LensChanger.UsualScale), Girl,
            Swap(patient, "lens-red", "lens-green"), FaceMap.RightEye, Green);

    public static void RightEyeCloseUp(SceneObject module, Patient patient)
    {
        var eye = Patient.RightCloseUp(FaceMap.RightEye);
        // The eye position is already that of the close-up, so the zoom is needed only for the
        // size of the lens.
        AddCase(AddCarrier(module), 0, (LensReplacingEyeActivity._lensPlacePos, LensReplacingEyeActivity._scaleOnEye), CloseUp,
            Swap(patient, "lens-red", "lens-green"), eye, Green, CloseUpZoom);
    }

    public static void BothEyes(SceneObject module, Patient patient)
    {
        var carrier = AddCarrier(module);
        var left = Swap(patient, "lens-cloudy-left", "lens-amber-left");
        var right = Swap(patient, "lens-cloudy-right", "lens-amber-right");
        // Both eyes share one carrier and one flight target: zero in each lens's own rig, which
        // `AddCase` sets by the eye.
        var flight = (Vector2.Zero, LensChanger.UsualScale);
        AddCase(carrier, -0.95f, flight, parts => new LensReplacingBlackGuyLeftEye
        {
            mainParent = parts.mainParent,
            lensIndication = parts.lensIndication,
            cap = parts.cap,
            boxLens = parts.lens,
            blackLens = parts.oldLens,
            newLens = parts.newLens,
        }, left, FaceMap.LeftEye, Amber);
        AddCase(carrier, 0.95f, flight, parts => new LensReplacingBlackGuy
        {
            mainParent = parts.mainParent,
            lensIndication = parts.lensIndication,
            cap = parts.cap,
            boxLens = parts.lens,
            blackLens = parts.oldLens,
            newLens = parts.newLens,
        }, right, FaceMap.RightEye, Amber);
    }

    private static LensChanger Girl(LensSet parts) => new LensReplacingGirlAsmr
    {
        mainParent = parts.mainParent,
        lensIndication = parts.lensIndication,
        rightCap = parts.cap,
        lens = parts.lens,
        redLens = parts.oldLens,
        correctedLens = parts.newLens,
    };

    private static LensChanger CloseUp(LensSet parts) => new LensReplacingEyeActivity
    {
        mainParent = parts.mainParent,
        lensIndication = parts.lensIndication,
        rightCap = parts.cap,
        lens = parts.lens,
        redLens = parts.oldLens,
        correctedLens = parts.newLens,
    };

    private static SceneObject AddCarrier(SceneObject module) => module.AddEntrant("Cases", new(0, CaseY), LensChanger.Rest);

    /// <summary>
    /// Both lenses lie on the eye from the start. The new one is faded to 0, so the changer can
    /// blend it in as it blends the old one out.
    /// </summary>
    private static (SceneObject Old, SceneObject New) Swap(Patient patient, string old, string fresh) =>
        (patient.Trouble(old, Depth.OnFeatures), patient.Trouble(fresh, Depth.OnFeatures).Faded(0));

    private static void AddCase(
        SceneObject carrier, float x, (Vector2 Place, float Scale) onto, Func<LensSet, LensChanger> changer,
        (SceneObject Old, SceneObject New) onEye, Vector2 eye, Colour tint, float zoom = 1)
    {
        var art = Props.Cosmetics;
        carrier.Treats(new Gone("old lens", [onEye.Old]), new InSight("new lens", [onEye.New]));
        var box = carrier.AddProp(art["lens-case"]).At(x, 0).WithBox(enabled: false);
        // `enlarged` makes the lens end at 0.9 times the zoom whatever the changer's scale. At a
        // scale of 0.4 it is 0.9 / 0.4 = 2.25, and on the eye 0.4 * 2.25 = 0.9.
        var (well, enlarged) = (new Vector2(x, 0.05f), IrisShare * zoom / onto.Scale);
        // The carrier rests at height -4, so an eye at height 1 is at height 5 in its space. The
        // rig is set so that the changer's local target falls on that point.
        var flight = carrier.AddRig(eye - new Vector2(0, CaseY), onto.Place);
        // Subtracting the rig's position turns the well's place on the carrier into one inside the
        // rig. The scale of 1 / `enlarged` cancels the picture's own, so the lens has its plain
        // size in the case.
        var lens = flight.Add("Lens").At(well - flight.LocalPosition).Scaled(1 / enlarged).Ordered(1);
        lens.AddProp(art["lens"]).Scaled(enlarged).Tinted(tint);
        // Ordered above the lens, so that the cap covers it until it is unscrewed.
        var cap = carrier.Add(art["lens-cap"]).At(well).Ordered(2);
        box.With(changer(new LensSet(carrier, cap, lens, onEye.Old, onEye.New, box.AddTapPrompt())));
    }
}
