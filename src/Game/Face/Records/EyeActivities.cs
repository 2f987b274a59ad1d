namespace CalmClinic.Game.Face.Records;

/// <summary>The objects of the eye treatments.</summary>
public sealed record EyeActivities(
    EyeBrownActivityData eyeBrownActivityData,
    EyeLashesActivityData eyeLashesActivityData,
    EyeDustActivitiesData eyeDustActivitiesData,
    EyeLensBoxActivityData eyeLensBoxActivityData,
    EyeSwellActivityData eyeSwellActivityData);
