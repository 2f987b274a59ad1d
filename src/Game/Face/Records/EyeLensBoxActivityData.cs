namespace CalmClinic.Game.Face.Records;

/// <summary>The lens box, whose first two children are the lenses, and the lenses as they look on the eyes.</summary>
public sealed record EyeLensBoxActivityData(SceneObject lensBoxTool, SceneObject leftEyeLens, SceneObject rightEyeLens);
