namespace CalmClinic.Game.Face.Records;

/// <summary>The overgrown brows, their checkpoints and the trimmer.</summary>
public sealed record EyeBrownActivityData(
    SceneObject eyeBrownTreatmentParent,
    SceneObject triggerColliderParent,
    SceneObject hairTrimmerTool,
    SceneObject eyeBrownHairLayer);
