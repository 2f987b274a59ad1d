namespace CalmClinic.Game.Face.Records;

/// <summary>The root of each activity's objects, hidden unless the level lists it, and the patient's ordinary hair.</summary>
public sealed record ActivitiesData(
    SceneObject faceDustActivity,
    SceneObject faceHairRedDotActivity,
    SceneObject faceBlackHeadActivity,
    SceneObject facePimpleActivity,
    SceneObject facePusActivity,
    SceneObject faceInjuryRepairGlueActivity,
    SceneObject faceChickenPopsActivity,
    SceneObject dirtyHairActivity,
    SceneObject hairLayer,
    SceneObject eyeLensRewardedActivity,
    SceneObject eyeDustActivity,
    SceneObject eyeBrownActivity,
    SceneObject eyeLashesActivity,
    SceneObject swellEyeChangeRewardedActivity,
    SceneObject lipsInjuryActivity,
    SceneObject lipsWithTeethActivity,
    SceneObject noseMaskActivity,
    SceneObject noseRepairGlueActivity,
    SceneObject noseBlackHeadActivity,
    SceneObject nosePimpleActivity);
