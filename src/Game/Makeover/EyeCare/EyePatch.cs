namespace CalmClinic.Game.Makeover.EyeCare;

/// <summary>An under-eye patch, the local place where it waits, and its two hints.</summary>
public sealed record EyePatch(SceneObject Root, Vector2 DefaultPos, SceneObject TouchIndication, SceneObject SwipeIndication);
