namespace CalmClinic.Game.Face.Records;

/// <summary>The objects of the skin treatments.</summary>
public sealed record FaceActivities(
    FaceDustActivity FaceDustActivity,
    FaceHairActivityData FaceHairActivityData,
    FaceBlackHeadPimpleRemovalActivityData FaceBlackHeadPimpleRemovalActivityData,
    FacePimpleActivityData FacePimpleActivityData,
    FacePusActivityData FacePusActivityData,
    FaceInjuryActivityData FaceInjuryActivityData,
    FaceChickenPopsActivityData FaceChickenPopsActivityData);
