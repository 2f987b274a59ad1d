namespace CalmClinic.Game.Face.Records;

/// <summary>The objects of the eye treatments.</summary>
public sealed record EyeActivities(
    EyeBrownActivityData EyeBrownActivityData,
    EyeLashesActivityData EyeLashesActivityData,
    EyeDustActivitiesData EyeDustActivitiesData,
    EyeLensBoxActivityData EyeLensBoxActivityData,
    EyeSwellActivityData EyeSwellActivityData);
