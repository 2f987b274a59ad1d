/*
 * Declares the second man's level as an ordered chain of steps on one Patient, made by AddMan.
 * Piercings and the injection come first, then beard, masks, eyes, make-up, the nose offer and
 * hair. The injection also lays down skin and beard that later steps name, so it can't be moved
 * freely.
 */
using CalmClinic.Game.Makeover.Bowls;
using CalmClinic.Game.Makeover.Characters;
using CalmClinic.Game.Makeover.Coating;
using CalmClinic.Game.Makeover.EyeCare;
using CalmClinic.Game.Makeover.Lenses;
using CalmClinic.Game.Makeover.Needles;
using CalmClinic.Game.Makeover.Offers;
using CalmClinic.Game.Makeover.Runner;
using CalmClinic.Game.Makeover.Selection;
using CalmClinic.Game.Makeover.Shaving;
using CalmClinic.Game.Makeover.Tweezers;

namespace CalmClinic.Game.Makeover.Levels;

/// <summary>The second man, who arrives worn out and pierced, and is offered a mended nose.</summary>
public static class SecondManLevel
{
    /// <summary>
    /// PeelWhite names "dull", which AddMan doesn't put on: InjectionModule wears it, hidden, for
    /// the recovery, so the injection has to stay before the white mask. The razor likewise names
    /// "beard-wild", the beard that the injection module puts on. The first hair on offer,
    /// "twists", is the one on the poster.
    /// </summary>
    public static ILevelPlan Plan { get; } = new LevelPlan<Patient>("Clean Cut", AddMan, Posters.Portrait(Look.BlackMale, "twists", "bold"))
        .Step(Modules.PiercingModuleBlackMale, TweezerModules.Piercing)
        .Step(Modules.PiercingMarksRemovingModuleBlackMale, TweezerModules.PiercingMarksHealing)
        .Step(Modules.InjectionModuleBlackGuy, InjectionModule.Add)
        .Step(Modules.BeardRemovingBlackMale, (module, man) => ShavingModules.Razor(module, man, "beard-wild"))
        .Step(Modules.WhiteFaceMaskApplyingBlackMale, BowlModules.ApplyWhite)
        .Step(Modules.WhiteFaceMaskRemovingBlackMale, BowlModules.PeelWhite("dull"))
        .Step(Modules.DarkCircleRemovingBlackMale, EyeCareModules.DarkCircles)
        .Step(Modules.LensReplacingBlackMale, LensModules.BothEyes)
        .Step(Modules.BlushApplyingBlackMale, SelectionModules.PlainBlush)
        .Step(Modules.EyeBrowBlackMale, SelectionModules.Brows)
        .Step(Modules.EyeLashBlackMale, SelectionModules.Mascara)
        .Step(Modules.BalmCoatingBlackMale, CoatingModules.Balm)
        .Step(Modules.NoseChangeBlackMale, OfferModules.Nose, particles: false)
        .Step(Modules.HairChangeBlackMale, SelectionModules.Hair("twists", "fade", "sidepart", "quiff"));

    private static Patient AddMan(SceneObject set) => Patient.Add(set, Look.BlackMale, "shaggy", "bushy");
}
