namespace CalmClinic.Game.Face.Records;

/// <summary>The objects of the hair treatment.</summary>
public sealed record HairActivities(DirtyHairActivityData dirtyHairActivityData);
