/*
 * Assembles modules out of scene objects and step components; the steps themselves run later.
 * Masks and sugar share AddBowl, which returns the set of props for a BowlStarter and the stroke
 * checker that the starter hands over to. A face mask takes two modules, which are linked only by
 * the name of its layer: Apply puts it on the face, and Peel finds it there, dries it and removes
 * it. Apply must therefore come first for the same patient and colour.
 */
using CalmClinic.Game.Common.Effects;
using CalmClinic.Game.Common.Ends;
using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.Makeover.Characters;
using CalmClinic.Game.Makeover.Services;
using CalmClinic.Game.Makeover.Steps;
using CalmClinic.Game.Makeover.Strokes;

namespace CalmClinic.Game.Makeover.Bowls;

/// <summary>Lays out the steps that begin with a bowl, and the peeling of the face masks.</summary>
public static class BowlModules
{
    private const string GreenMask = "mask-green";
    private const string WhiteMask = "mask-white";
    private const float PeelSeconds = 1.3f;

    /// <summary>Where a dipped tip is: just under the paste.</summary>
    private static readonly Vector2 InPaste = new(2.1f, -5.45f);

    public static void ApplyGreen(SceneObject module, Patient patient) => Apply(module, patient, GreenMask, "#A4D888");

    public static void ApplyWhite(SceneObject module, Patient patient) => Apply(module, patient, WhiteMask, Colour.White);

    /// <summary>The drying and peeling of the green mask. The named layers go while it still covers them.</summary>
    public static Action<SceneObject, Patient> PeelGreen(params string[] cures) =>
        (module, patient) => Peel(module, patient, GreenMask, cures, AnimationEventsGirlAsmr.GreenFaceMaskRemovalEvent);

    /// <summary>
    /// Nothing is looked up until the returned action runs, and by then the white mask and the
    /// layers named in cures must be on the face.
    /// </summary>
    public static Action<SceneObject, Patient> PeelWhite(params string[] cures) =>
        (module, patient) => Peel(module, patient, WhiteMask, cures, AnimationEventsGirlAsmr.WhiteFaceMaskRemovalEvent);

    /// <summary>Adds the bowl and the brush of a mask of that colour.</summary>
    public static MaskingCompletionCheckGirlAsmr AddMaskBowl(SceneObject module, Stroking job, Colour paste)
    {
        var (set, strokes) = AddBowl(module, "mask-brush", BowlMaskingControllerGirlAsmr.InBowl, job, paste);
        // The brush starts at the height to which the dip returns it: from 1.2 it sinks to -0.25
        // and rises to 1.2 again.
        strokes.Tool.At(0, BowlMaskingControllerGirlAsmr.OverBowl)
            .With(new BowlMaskingControllerGirlAsmr { Set = set, maskingCompletion = strokes });
        return strokes;
    }

    /// <summary>The sugar scrub, and the tissue that takes it off together with the chapped skin.</summary>
    public static void Sugar(SceneObject module, Patient patient)
    {
        var chapped = patient.Face.Wear(patient.Look.Head["lips-chapped"], Depth.OnFeatures);
        var sugar = patient.Trouble("sugar", Depth.Coating).Hidden();
        var job = new Stroking(sugar, FaceMap.Lips, 0.55f, "Spreading") { Applies = true };
        var (set, coating) = AddBowl(module, "sugar-stick", SugarStickController.InBowl, job, "#F6D8A0");
        coating.Tool.With(new SugarStickController { Set = set, maskingCompletion = coating });

        coating.sugarRemoving = module.Add("Wiping").Hidden();
        // The tissue reuses the job's sugar layer and lip points with Applies turned off, so it
        // wipes just where the stick has spread. The chapped lips go along as removingSprite, to
        // come off with the sugar.
        var wiping = coating.sugarRemoving.AddTissue(job with { Applies = false, SoundId = "Wiping", Dust = Particles.Specks("#FFF0D0") });
        wiping.removingSprite = chapped;
        wiping.Tool.With(new SlidingStarter { maskingCompletion = wiping });
    }

    /// <summary>
    /// Adds a bowl, and over it a brush held tip down, which at the local height <paramref name="dipped"/> is in the paste.
    /// </summary>
    public static (BowlSet Set, MaskingCompletionCheckGirlAsmr Strokes) AddBowl(
        SceneObject module, string brushId, float dipped, Stroking job, Colour paste)
    {
        var (art, brushSprite) = (Props.Cosmetics, Props.Cosmetics[brushId]);
        var bowl = module.AddEntrant("Bowl", InPaste + new Vector2(0, 0.1f), BowlStarter._bowlDefaultPosition);
        bowl.AddProp(art["bowl-back"]);
        bowl.AddProp(art["bowl-paste"]).Tinted(paste);
        bowl.AddProp(art["bowl-front"]).Ordered(1);

        // The brush hangs upside down, which turns its tip to the opposite side of its origin.
        // Adding the tip's offset to InPaste cancels that, so the tip and not the origin meets the
        // paste at the dipped height.
        var holder = module.AddRig(InPaste + brushSprite.Point("tip"), new(0, dipped)).AddInWings("Brush Holder");
        var brush = holder.AddTool(brushSprite, lean: 180).At(0, 0);
        var coat = brush.Child("Picture").AddProp(art["brush-paste"]).Tinted(paste).Hidden();
        return (new BowlSet(bowl, holder, coat, module.AddSwipePrompt(new(0.2f, -4), Motion.Down)), module.AddStrokes(brush, job));
    }

    private static void Apply(SceneObject module, Patient patient, string id, Colour paste)
    {
        // The layer takes its name from its sprite, and Peel later asks for it by this id and for
        // its child "mask-wet". Renaming either picture breaks that link.
        var mask = patient.Trouble(id, Depth.Coating);
        mask.Add(Props.Troubles["mask-wet"]);
        AddMaskBowl(module, new Stroking(mask.Hidden(), FaceMap.Mask, 1.3f, "Spreading") { Applies = true }, paste);
    }

    private static void Peel(SceneObject module, Patient patient, string id, string[] cures, Action peeled)
    {
        var mask = patient.Face.Layer(id);
        // The clip waits until FaceMaskRemovalGirlAsmr enables the animator. In the first 0.6
        // seconds the mask moves only 1 to the left while narrowing to 0.55, as if coming loose;
        // in the other 0.7 it flies on to -5.6. Raising it to Jewellery, the last Depth, carries
        // it over the front hair, which otherwise lies above Coating.
        mask.AnimatedOnCue(new Clip("Peel", PeelSeconds)
            .Slide(mask, (0, 0, 0), (0.6f, -1, 0.15f), (PeelSeconds, -5.6f, -0.8f))
            .Stretch(mask, (0, 1, 1), (0.6f, 0.55f, 1.04f), (PeelSeconds, 0.35f, 0.9f))
            .Turn(mask, (0, 0), (0.6f, 5), (PeelSeconds, 28))
            .Drive(_ => mask.Order = (int)Depth.Jewellery)
            .AtEnd(peeled));
        SceneObject[] cured = [.. cures.Select(patient.Face.Layer)];
        module.Clears("face mask", mask).Clears(string.Join(" and ", cures), cured);
        module.With(new DisableEnableSpecificObjects(cured, enable: false));
        module.With(new FaceMaskRemovalGirlAsmr(Countdown.Add(module))
        {
            faceMask = mask,
            drySkin = mask.Child("mask-wet"),
            swipeLeftIndication = module.AddSwipePrompt(new(0, -0.2f), Motion.Left),
            gayMale = patient.Look == Look.GayMale,
        });
    }
}
