/*
 * Declares the first man's level as an ordered chain of steps on one Patient, made by AddMan. The
 * order matters, because later steps work on layers of the face that earlier ones or AddMan put
 * there. Skin treatment comes first, then make-up, and hair last.
 */
using CalmClinic.Game.Makeover.Bowls;
using CalmClinic.Game.Makeover.Characters;
using CalmClinic.Game.Makeover.Coating;
using CalmClinic.Game.Makeover.EyeCare;
using CalmClinic.Game.Makeover.Runner;
using CalmClinic.Game.Makeover.Selection;
using CalmClinic.Game.Makeover.Shaving;
using CalmClinic.Game.Makeover.Tubes;

namespace CalmClinic.Game.Makeover.Levels;

/// <summary>The first man, who loses a tattoo and a beard and gains a stage look.</summary>
public static class FirstManLevel
{
    /// <summary>
    /// The razor is handed the "lather" layer, so it belongs after the lathering. The lambda looks
    /// the layer up when the step is built, as there is no patient yet while Plan is being
    /// initialised. The hair step offers just "quiff", the style on the poster.
    /// </summary>
    public static ILevelPlan Plan { get; } = new LevelPlan<Patient>("Showtime", AddMan, Posters.Portrait(Look.GayMale, "quiff", "bold"))
        .Step(Modules.TattooRemovingWithCreamModule, TubeModules.TattooCream, particles: false)
        .Step(Modules.TattooRemovingCreamWithTissueModule, TubeModules.TattooWipe)
        .Step(Modules.BeardShavingModule, ShavingModules.Lather, particles: false)
        .Step(Modules.BeardRemovingModule, (module, man) => ShavingModules.Razor(module, man, "beard-full", man.Face.Layer("lather")))
        .Step(Modules.GreenMaskApplyingGayMale, BowlModules.ApplyGreen)
        .Step(Modules.GreenMaskRemovingGayMale, BowlModules.PeelGreen("dull", "blotches"))
        .Step(Modules.DarkCirclesRemovingGayMale, EyeCareModules.DarkCircles)
        .Step(Modules.SugarCoatingModule, BowlModules.Sugar)
        .Step(Modules.BalmCoatingModule, CoatingModules.Balm)
        .Step(Modules.ContourApplyGayMale, CoatingModules.Contour)
        .Step(Modules.BlushApplyingGayMale, SelectionModules.Blush)
        .Step(Modules.EyeBrowApplyingGayMale, SelectionModules.Brows)
        .Step(Modules.EyeMakeupGayMale, SelectionModules.EyeShadow)
        .Step(Modules.EyeLashApplyingGayMale, SelectionModules.Mascara)
        .Step(Modules.LipstickApplyingGayMale, SelectionModules.Lipstick)
        .Step(Modules.HairSprayingModule, CoatingModules.HairSpray)
        .Step(Modules.HairChangeGayMale, SelectionModules.Hair("quiff"));

    /// <summary>
    /// "dull" and "blotches" are the names that PeelGreen is given above, so a name changed here
    /// must change there too.
    /// </summary>
    private static Patient AddMan(SceneObject set) => Patient.Add(set, Look.GayMale, "messy", "bushy").With("dull", "blotches");
}
