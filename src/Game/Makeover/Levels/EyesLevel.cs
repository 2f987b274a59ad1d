/*
 * Declares the close-up eye level as an ordered chain of steps that share one Patient, made by
 * AddGirl. Helpers such as OnFace and WormsOnFace take the places and return the step's builder,
 * while other builders are passed directly. After the eyes, an offer of lips closes the chain.
 */
using CalmClinic.Game.Makeover.Characters;
using CalmClinic.Game.Makeover.Coating;
using CalmClinic.Game.Makeover.EyeCare;
using CalmClinic.Game.Makeover.Lenses;
using CalmClinic.Game.Makeover.Needles;
using CalmClinic.Game.Makeover.Offers;
using CalmClinic.Game.Makeover.Runner;
using CalmClinic.Game.Makeover.Swabs;
using CalmClinic.Game.Makeover.Tweezers;
using CalmClinic.Game.Makeover.Wipes;

namespace CalmClinic.Game.Makeover.Levels;

/// <summary>The girl's eyes, each in close-up: first the right, then the left, which is stuck shut.</summary>
public static class EyesLevel
{
    /// <summary>
    /// Must stay above Plan: static initialisers run from top to bottom, and OnFace(Pimples) reads
    /// this field while Plan is being built.
    /// </summary>
    private static readonly PimpleSpots Pimples =
        new(new(1.45f, 0.15f), new(0.5f, 0.25f), new(1.25f, 2.3f)) { Size = 0.8f, CloseUp = true };

    /// <summary>
    /// The marks step works on the face layer named by TweezerModules.Sores, so it belongs after
    /// the worms. The spoiled eye's stroke of 1.4 is twice the 0.7 that GirlLevel passes.
    /// </summary>
    public static ILevelPlan Plan { get; } = new LevelPlan<Patient>("Eye Rescue", AddGirl, Posters.Eyes(Look.Girl, "buns", "soft"))
        .Step(Modules.PimpleModuleRightEye, PimpleModules.OnFace(Pimples))
        .Step(Modules.WormRemovalRightEye, TweezerModules.WormsOnFace(0.7f, new(0.95f, -0.1f), new(1.9f, 0.4f), new(0.35f, 2.15f)))
        .Step(Modules.WormsMarksRightEye, (module, girl) => CoatingModules.Sores(module, girl.Face.Layer(TweezerModules.Sores)))
        .Step(Modules.EyeMucusRightEye, SwabModules.RightEye)
        .Step(Modules.EyeTreatmentRightEye, EyeCareModules.DropsCloseUp)
        .Step(Modules.LensReplacingRightEye, LensModules.RightEyeCloseUp, particles: false)
        .Step(Modules.EyeMucusRemovingLeftEye, SwabModules.LeftEye)
        .Step(Modules.SpoiledEyeLeftEye, (module, girl) => WipeModules.SpoiledEye(module, girl, strokeWidth: 1.4f))
        .Step(Modules.EyeLashRemovalLeftEye, TweezerModules.Lashes)
        .Step(Modules.MucusRemoveOnLashLeftEye, SwabModules.Lashes)
        .Step(Modules.MucusLayerRemoveWithTweezer, SwabModules.Film)
        .Step(Modules.LipsReplace, OfferModules.FinalLips);

    private static Patient AddGirl(SceneObject set) => Patient.Add(set, Look.Girl, "tied", "soft");
}
