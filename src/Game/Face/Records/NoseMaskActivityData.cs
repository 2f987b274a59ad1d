namespace CalmClinic.Game.Face.Records;

/// <summary>The nose strip in the hand, and as it lies on the nose.</summary>
public sealed record NoseMaskActivityData(SceneObject noseMaskTool, SceneObject noseMaskDetector);
