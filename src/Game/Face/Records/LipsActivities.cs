namespace CalmClinic.Game.Face.Records;

/// <summary>The objects of the mouth treatments.</summary>
public sealed record LipsActivities(LipsInjuryActivityData lipsInjuryActivityData, LipsTeethActivityData lipsTeethActivityData);
