namespace CalmClinic.Game.Face.Records;

/// <summary>The root of each activity's objects, hidden unless the level lists it, and the patient's ordinary hair.</summary>
public sealed record ActivitiesData(
    SceneObject FaceDustActivity,
    SceneObject FaceHairRedDotActivity,
    SceneObject FaceBlackHeadActivity,
    SceneObject FacePimpleActivity,
    SceneObject FacePusActivity,
    SceneObject FaceInjuryRepairGlueActivity,
    SceneObject faceChickenPopsActivity,
    SceneObject dirtyHairActivity,
    SceneObject hairLayer,
    SceneObject eyeLensRewardedActivity,
    SceneObject EyeDustActivity,
    SceneObject EyeBrownActivity,
    SceneObject EyeLashesActivity,
    SceneObject swellEyeChangeRewardedActivity,
    SceneObject LipsInjuryActivity,
    SceneObject LipsWithTeethActivity,
    SceneObject NoseMaskActivity,
    SceneObject NoseRepairGlueActivity,
    SceneObject NoseBlackHeadActivity,
    SceneObject NosePimpleActivity);
