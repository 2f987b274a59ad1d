namespace CalmClinic.Game.Face.Records;

/// <summary>The objects of the nose treatments.</summary>
public sealed record NoseActivities(
    NoseMaskActivityData noseMaskActivityData,
    NoseInjuryActivityData noseRepairGlueData,
    FaceBlackHeadPimpleRemovalActivityData noseBlackHeadPimpleRemovalActivityData,
    FacePimpleActivityData nosePimpleActivityData);
