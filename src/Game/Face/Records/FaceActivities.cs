namespace CalmClinic.Game.Face.Records;

/// <summary>The objects of the skin treatments.</summary>
public sealed record FaceActivities(
    FaceDustActivity faceDustActivity,
    FaceHairActivityData faceHairActivityData,
    FaceBlackHeadPimpleRemovalActivityData faceBlackHeadPimpleRemovalActivityData,
    FacePimpleActivityData facePimpleActivityData,
    FacePusActivityData facePusActivityData,
    FaceInjuryActivityData faceInjuryActivityData,
    FaceChickenPopsActivityData faceChickenPopsActivityData);
