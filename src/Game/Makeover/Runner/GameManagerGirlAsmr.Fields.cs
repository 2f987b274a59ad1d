/*
 * Gives read-only access by name to the module objects that GameManagerGirlAsmr holds. Every
 * property passes one fixed Modules value to Find, which looks in the dictionary that LevelPlan
 * fills through Register while it lays out a level. Nothing is cached here, so the answer is
 * whatever the dictionary holds at the moment of reading. A property is null until its module is
 * registered, and stays null in a level whose plan has no step with that value, so callers must
 * allow for null. Property names and enum values often differ, and the enum value decides which
 * object comes back.
 */
namespace CalmClinic.Game.Makeover.Runner;

// Each module object by its own name, for code that knows which module it wants.
public sealed partial class GameManagerGirlAsmr
{
    /// <summary>
    /// Null before the level is laid out. Afterwards it is the object that LevelPlan added as
    /// "PimplesModule module" and registered under this value, and it may still be hidden, so a
    /// result that is not null does not mean that its step has begun.
    /// </summary>
    public SceneObject? pimplesModule => Find(Modules.PimplesModule);

    public SceneObject? spoiledEyeModule => Find(Modules.SpoiledEye);

    public SceneObject? spoiledLipsModule => Find(Modules.SpoiledLips);

    public SceneObject? eyeMucusRemovalModule => Find(Modules.EyeMucusRemoval);

    public SceneObject? lensReplacingModule => Find(Modules.LensReplacing);

    public SceneObject? remedyMakingModule => Find(Modules.RemedyMaking);

    /// <summary>
    /// Applying and removing a mask are two values with two objects. Finding one says nothing about
    /// the other, since each is registered only if the plan has a step for it.
    /// </summary>
    public SceneObject? greenMaskApplying => Find(Modules.GreenMaskApplying);

    public SceneObject? greenMaskRemoving => Find(Modules.GreenMaskRemoving);

    public SceneObject? whiteMaskApplying => Find(Modules.WhiteMaskApplying);

    public SceneObject? whiteMaskRemoving => Find(Modules.WhiteMaskRemoving);

    public SceneObject? foundationModule => Find(Modules.FoundationModule);

    /// <summary>
    /// The key is DarkCircle, without the "Removing" of the property name. A search for uses of the
    /// enum value has to look for the shorter name.
    /// </summary>
    public SceneObject? darkCirclesRemoving => Find(Modules.DarkCircle);

    public SceneObject? contourApply => Find(Modules.ContourApply);

    public SceneObject? blushModule => Find(Modules.Blush);

    public SceneObject? eyeBrowModule => Find(Modules.EyeBrow);

    public SceneObject? eyeLashModule => Find(Modules.EyeLash);

    public SceneObject? lipStickModule => Find(Modules.LipStick);

    public SceneObject? eyeColorModule => Find(Modules.EyeColor);

    public SceneObject? hairsModule => Find(Modules.Hairs);

    /// <summary>
    /// The BlackLady properties have enum values of their own, so this one and pimplesModule are
    /// separate entries. A level that registers only one of them leaves the other null.
    /// </summary>
    public SceneObject? pimplesModuleBlackLady => Find(Modules.PimplesModuleBlackLady);

    public SceneObject? eyeTreatmentModuleBlackLady => Find(Modules.EyeTreatmentBlackLady);

    public SceneObject? greenMaskApplyingBlackLady => Find(Modules.GreenMaskApplyingBlackLady);

    public SceneObject? greenMaskRemovingBlackLady => Find(Modules.GreenMaskRemovingBlackLady);

    public SceneObject? whiteMaskApplyingBlackLady => Find(Modules.WhiteMaskApplyingBlackLady);

    public SceneObject? whiteMaskRemovingBlackLady => Find(Modules.WhiteMaskRemovingBlackLady);

    public SceneObject? foundationModuleBlackLady => Find(Modules.FoundationModuleBlackLady);

    public SceneObject? darkCirclesRemovingBlackLady => Find(Modules.DarkCircleBlackLady);

    public SceneObject? blushModuleBlackLady => Find(Modules.BlushBlackLady);

    public SceneObject? eyeBrowModuleBlackLady => Find(Modules.EyeBrowBlackLady);

    public SceneObject? eyeLashModuleBlackLady => Find(Modules.EyeLashBlackLady);

    public SceneObject? lipStickModuleBlackLady => Find(Modules.LipStickBlackLady);

    public SceneObject? eyeColorModuleBlackLady => Find(Modules.EyeColorBlackLady);

    public SceneObject? hairsModuleBlackLady => Find(Modules.HairsBlackLady);

    /// <summary>
    /// Looks up BeardCuttingBlackLady, though the property speaks of a trimmer. The step that fills
    /// it is the one planned with the beard cutting value.
    /// </summary>
    public SceneObject? trimmerModuleBlackLady => Find(Modules.BeardCuttingBlackLady);

    public SceneObject? lipsChangingModuleBlackLady => Find(Modules.LipsChangingBlackLady);

    public SceneObject? wormsRemovingModuleBlackLady => Find(Modules.WormsRemovingBlackLady);

    public SceneObject? earRingsModuleBlackLady => Find(Modules.EarRingsBlackLady);

    /// <summary>
    /// The enum value carries the GayMale suffix that the property lacks, so the short name does
    /// not make this a module shared by all subjects.
    /// </summary>
    public SceneObject? tattooCleaningModule => Find(Modules.TattooCleaningGayMale);

    /// <summary>
    /// Shaving and removing a beard are separate values, and beardRemovingBlackMale below uses a
    /// third. Choose by the enum value, as the three names are easily confused.
    /// </summary>
    public SceneObject? beardShavingModule => Find(Modules.BeardShavingModule);

    public SceneObject? beardRemovingModule => Find(Modules.BeardRemovingModule);

    public SceneObject? greenMaskApplyingGayMale => Find(Modules.GreenMaskApplyingGayMale);

    public SceneObject? greenMaskRemovingGayMale => Find(Modules.GreenMaskRemovingGayMale);

    public SceneObject? darkCirclesRemovingGayMale => Find(Modules.DarkCirclesRemovingGayMale);

    public SceneObject? contourApplyGayMale => Find(Modules.ContourApplyGayMale);

    public SceneObject? blushApplyingGayMale => Find(Modules.BlushApplyingGayMale);

    public SceneObject? eyeBrowApplyingGayMale => Find(Modules.EyeBrowApplyingGayMale);

    public SceneObject? eyeLashApplyingGayMale => Find(Modules.EyeLashApplyingGayMale);

    public SceneObject? eyeMakeupGayMale => Find(Modules.EyeMakeupGayMale);

    public SceneObject? hairChangeGayMale => Find(Modules.HairChangeGayMale);

    public SceneObject? tattooRemovingWithCreamModule => Find(Modules.TattooRemovingWithCreamModule);

    /// <summary>
    /// The cream goes on under TattooRemovingWithCreamModule and comes off under this value. The
    /// two keys differ only in the order and number of their words, so check the key when changing
    /// either.
    /// </summary>
    public SceneObject? tattooCreamRemoving => Find(Modules.TattooRemovingCreamWithTissueModule);

    /// <summary>
    /// The key here is SugarCoatingModule and that of the next property is BalmCoatingModule.
    /// Neither mentions lips, which only the property names do.
    /// </summary>
    public SceneObject? sugarCoatingLips => Find(Modules.SugarCoatingModule);

    public SceneObject? balmCoatingLips => Find(Modules.BalmCoatingModule);

    public SceneObject? lipstickModuleGayMale => Find(Modules.LipstickApplyingGayMale);

    public SceneObject? hairSprayingModule => Find(Modules.HairSprayingModule);

    public SceneObject? piercingModuleBlackMale => Find(Modules.PiercingModuleBlackMale);

    public SceneObject? piercingMarksRemovingModuleBlackMale => Find(Modules.PiercingMarksRemovingModuleBlackMale);

    public SceneObject? injectionModuleBlackGuy => Find(Modules.InjectionModuleBlackGuy);

    public SceneObject? beardRemovingBlackMale => Find(Modules.BeardRemovingBlackMale);

    public SceneObject? whiteFaceMaskApplyingBlackMale => Find(Modules.WhiteFaceMaskApplyingBlackMale);

    public SceneObject? whiteFaceMaskRemovingBlackMale => Find(Modules.WhiteFaceMaskRemovingBlackMale);

    public SceneObject? darkCircleRemovingBlackMale => Find(Modules.DarkCircleRemovingBlackMale);

    public SceneObject? blushApplyingBlackMale => Find(Modules.BlushApplyingBlackMale);

    public SceneObject? eyeBrowBlackMale => Find(Modules.EyeBrowBlackMale);

    public SceneObject? eyeLashBlackMale => Find(Modules.EyeLashBlackMale);

    public SceneObject? lensReplacingBlackMale => Find(Modules.LensReplacingBlackMale);

    /// <summary>
    /// Separate from balmCoatingLips, which reads BalmCoatingModule. Registering one does not make
    /// the other available.
    /// </summary>
    public SceneObject? balmCoatingBlackMale => Find(Modules.BalmCoatingBlackMale);

    public SceneObject? hairChangeBlackMale => Find(Modules.HairChangeBlackMale);

    public SceneObject? noseChangeBlackMale => Find(Modules.NoseChangeBlackMale);

    public SceneObject? pimplesModuleArmPit => Find(Modules.PimplesModuleArmPit);

    public SceneObject? wormRemovalModuleArmPit => Find(Modules.WormRemovalModuleArmPit);

    public SceneObject? sprayInsectRemovalModuleArmPit => Find(Modules.SprayInsectRemovalModuleArmPit);

    public SceneObject? waxModuleArmPit => Find(Modules.WaxModuleArmPit);

    public SceneObject? wormsMarksRemovalModuleArmPit => Find(Modules.WormsMarksRemovalModuleArmPit);

    public SceneObject? greenMaskModuleArmPit => Find(Modules.GreenMaskModuleArmPit);

    /// <summary>
    /// The property drops the word Module, but the key is PimplesModuleFoot. The marks left by
    /// pimples have their own entry, PimpleMarksRemovingModuleFoot, with a singular Pimple.
    /// </summary>
    public SceneObject? pimplesFoot => Find(Modules.PimplesModuleFoot);

    public SceneObject? razorModuleFoot => Find(Modules.RazorModuleFoot);

    public SceneObject? pimplesMarksRemovingFoot => Find(Modules.PimpleMarksRemovingModuleFoot);

    public SceneObject? nailsFoot => Find(Modules.NailsTreatmentFoot);

    public SceneObject? pimpleModuleRightEye => Find(Modules.PimpleModuleRightEye);

    public SceneObject? wormRemovalRightEye => Find(Modules.WormRemovalRightEye);

    public SceneObject? wormsMarksRightEye => Find(Modules.WormsMarksRightEye);

    public SceneObject? eyeTreatmentRightEye => Find(Modules.EyeTreatmentRightEye);

    public SceneObject? lensReplacingRightEye => Find(Modules.LensReplacingRightEye);

    public SceneObject? eyeMucusRightEye => Find(Modules.EyeMucusRightEye);

    /// <summary>
    /// Left and right eye have separate keys, and their names are not mirrored: the right eye uses
    /// EyeMucusRightEye, the left EyeMucusRemovingLeftEye. A key for one side cannot be had by
    /// swapping the side in the other.
    /// </summary>
    public SceneObject? eyeMucusRemovingLeftEye => Find(Modules.EyeMucusRemovingLeftEye);

    public SceneObject? spoiledEyeLeftEye => Find(Modules.SpoiledEyeLeftEye);

    public SceneObject? eyeLashRemovalLeftEye => Find(Modules.EyeLashRemovalLeftEye);

    public SceneObject? mucusRemoveOnLashLeftEye => Find(Modules.MucusRemoveOnLashLeftEye);

    public SceneObject? mucusLayerRemoveWithTweezer => Find(Modules.MucusLayerRemoveWithTweezer);

    /// <summary>
    /// Not the same entry as lipsChangingModuleBlackLady, which reads LipsChangingBlackLady.
    /// </summary>
    public SceneObject? lipsReplace => Find(Modules.LipsReplace);
}
