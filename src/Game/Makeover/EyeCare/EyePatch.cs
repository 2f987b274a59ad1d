namespace CalmClinic.Game.Makeover.EyeCare;

/// <summary>An under-eye patch and its two hints.</summary>
public sealed record EyePatch(SceneObject Root, SceneObject TouchIndication, SceneObject SwipeIndication);
