/*
 * Declares the girl's level as an ordered chain of steps on one Patient, made by AddGirl. Cleaning
 * comes first, then the eyes, the two masks, the make-up and the hair. The masks are tied by name
 * to the skin layers that AddGirl puts on, and each is applied in one step and peeled in the next.
 */
using CalmClinic.Game.Makeover.Bowls;
using CalmClinic.Game.Makeover.Characters;
using CalmClinic.Game.Makeover.Coating;
using CalmClinic.Game.Makeover.EyeCare;
using CalmClinic.Game.Makeover.Lenses;
using CalmClinic.Game.Makeover.Needles;
using CalmClinic.Game.Makeover.Remedy;
using CalmClinic.Game.Makeover.Runner;
using CalmClinic.Game.Makeover.Selection;
using CalmClinic.Game.Makeover.Swabs;
using CalmClinic.Game.Makeover.Wipes;

namespace CalmClinic.Game.Makeover.Levels;

/// <summary>The girl: from spots and sore eyes, by way of a home-made mask, to full make-up.</summary>
public static class GirlLevel
{
    /// <summary>
    /// Must stay above Plan, whose initialiser passes this field to OnFace at once; below it, the
    /// field would still be unset.
    /// </summary>
    private static readonly PimpleSpots Pimples = new(new(1.35f, -0.45f), new(-1.2f, -0.25f), new(-0.45f, 2.5f));

    /// <summary>
    /// The green mask is peeled with "blotches" and the white one with "dull", so each answers for
    /// one of the two layers that AddGirl adds. The remedy is made without the patient, hence the
    /// discarded argument. The first hair on offer, "waves", is the one on the poster.
    /// </summary>
    public static ILevelPlan Plan { get; } = new LevelPlan<Patient>("New Day", AddGirl, Posters.Portrait(Look.Girl, "waves", "soft"))
        .Step(Modules.PimplesModule, PimpleModules.OnFace(Pimples))
        .Step(Modules.SpoiledEye, (module, girl) => WipeModules.SpoiledEye(module, girl, strokeWidth: 0.7f))
        .Step(Modules.SpoiledLips, WipeModules.SpoiledLips)
        .Step(Modules.EyeMucusRemoval, SwabModules.SwabAndDrops)
        .Step(Modules.LensReplacing, LensModules.RightEye, particles: false)
        .Step(Modules.RemedyMaking, (module, _) => RemedyModule.Add(module), particles: false)
        .Step(Modules.GreenMaskApplying, BowlModules.ApplyGreen)
        .Step(Modules.GreenMaskRemoving, BowlModules.PeelGreen("blotches"))
        .Step(Modules.WhiteMaskApplying, BowlModules.ApplyWhite)
        .Step(Modules.WhiteMaskRemoving, BowlModules.PeelWhite("dull"))
        .Step(Modules.DarkCircle, EyeCareModules.DarkCircles)
        .Step(Modules.FoundationModule, CoatingModules.Foundation)
        .Step(Modules.ContourApply, CoatingModules.Contour)
        .Step(Modules.Blush, SelectionModules.Blush)
        .Step(Modules.EyeBrow, SelectionModules.Brows)
        .Step(Modules.EyeColor, SelectionModules.EyeShadow)
        .Step(Modules.EyeLash, SelectionModules.Mascara)
        .Step(Modules.LipStick, SelectionModules.Lipstick)
        .Step(Modules.Hairs, SelectionModules.Hair("waves", "bob", "buns", "braids"));

    private static Patient AddGirl(SceneObject set) => Patient.Add(set, Look.Girl, "tied", "sparse").With("dull", "blotches");
}
