/*
 * Links a level's data to its behaviour: ActivityManager.RootOf maps a value to the scene object
 * it shows, and GameManager.StarterOf maps it to the method that begins the treatment. A new value
 * needs a case in both, since either switch answers null for an unknown one and nothing is shown
 * or started.
 */
namespace CalmClinic.Game.Face.Levels;

/// <summary>The kinds of treatment that a face level is made of.</summary>
public enum Face_Activities
{
    FaceDustActivity,
    FaceHairRedDotActivity,
    FaceBlackHeadActivity,
    FacePimpleActivity,
    FacePusActivity,
    FaceInjuryRepairGlueActivity,
    FaceChickenPopActivity,
    HairDirtyActivity,
    EyeLenRewardedActivity,
    EyeDustActivity,
    EyeBrownActivity,
    EyeLashesActivity,
    EyeChangeRewardedActivity,
    LipsInjuryActivity,
    LipsWithTeethActivity,
    NoseMaskActivity,
    NoseRepairGlueActivity,
    NoseBlackHeadActivity,
    NosePimpleActivity,
}
