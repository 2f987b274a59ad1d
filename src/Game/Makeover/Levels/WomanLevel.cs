/*
 * Declares the second woman's level as an ordered chain of steps on one Patient, made by AddWoman.
 * Skin, eyes and lips are treated first, then the masks, the make-up, the earrings and the hair.
 * The peeling steps refer by name to layers put on by AddWoman or named by the tweezer module, so
 * names and order have to agree.
 */
using CalmClinic.Game.Makeover.Bowls;
using CalmClinic.Game.Makeover.Characters;
using CalmClinic.Game.Makeover.Coating;
using CalmClinic.Game.Makeover.EyeCare;
using CalmClinic.Game.Makeover.Needles;
using CalmClinic.Game.Makeover.Offers;
using CalmClinic.Game.Makeover.Runner;
using CalmClinic.Game.Makeover.Selection;
using CalmClinic.Game.Makeover.Tweezers;

namespace CalmClinic.Game.Makeover.Levels;

/// <summary>The second woman, who is offered new lips twice.</summary>
public static class WomanLevel
{
    /// <summary>
    /// Must stay above Plan, whose initialiser passes this field to OnFace while it runs.
    /// </summary>
    private static readonly PimpleSpots Pimples =
        new(new(1.1f, -0.75f), new(-1.5f, 0), new(0.6f, 2.55f)) { Fades = true, SkipsBlink = true };

    /// <summary>
    /// The green mask is peeled with Sores as well as "blotches", so the worms' marks have no step
    /// of their own here, unlike in EyesLevel. "LipsAgain" is given as a plain string with a
    /// factory that takes neither module nor patient. It stands after the first lips offer and
    /// before the lipstick, so that the lips are settled before they are painted.
    /// </summary>
    public static ILevelPlan Plan { get; } = new LevelPlan<Patient>("Glow Up", AddWoman, Posters.Portrait(Look.BlackLady, "afro", "arched"))
        .Step(Modules.PimplesModuleBlackLady, PimpleModules.OnFace(Pimples))
        .Step(Modules.WormsRemovingBlackLady, TweezerModules.WormsOnFace(1.2f, new(1.55f, -0.1f), new(-1.1f, -0.85f), new(-0.7f, 2.35f)))
        .Step(Modules.BeardCuttingBlackLady, CoatingModules.Trimmer)
        .Step(Modules.EyeTreatmentBlackLady, (module, woman) => EyeCareModules.AddDropper(module, woman, FaceMap.RightEye, blackLady: true))
        .Step(Modules.LipsChangingBlackLady, OfferModules.Lips, particles: false)
        .Step(Modules.GreenMaskApplyingBlackLady, BowlModules.ApplyGreen)
        .Step(Modules.GreenMaskRemovingBlackLady, BowlModules.PeelGreen("blotches", TweezerModules.Sores))
        .Step(Modules.WhiteMaskApplyingBlackLady, BowlModules.ApplyWhite)
        .Step(Modules.WhiteMaskRemovingBlackLady, BowlModules.PeelWhite("dull"))
        .Step(Modules.DarkCircleBlackLady, EyeCareModules.DarkCircles)
        .Step(Modules.FoundationModuleBlackLady, CoatingModules.Foundation)
        .Step(Modules.BlushBlackLady, SelectionModules.Blush)
        .Step(Modules.EyeBrowBlackLady, SelectionModules.Brows)
        .Step(Modules.EyeColorBlackLady, SelectionModules.EyeShadow)
        .Step(Modules.EyeLashBlackLady, SelectionModules.Mascara)
        .Step("LipsAgain", () => new CheckLipsAgainForChange(), particles: false)
        .Step(Modules.LipStickBlackLady, SelectionModules.Lipstick)
        .Step(Modules.EarRingsBlackLady, SelectionModules.Earrings)
        .Step(Modules.HairsBlackLady, SelectionModules.Hair("afro", "braids", "waves", "buns"));

    private static Patient AddWoman(SceneObject set) => Patient.Add(set, Look.BlackLady, "puff", "sparse").With("dull", "blotches");
}
