namespace CalmClinic.Game.Face.Records;

/// <summary>The overgrown brows, their checkpoints and the trimmer.</summary>
public sealed record EyeBrownActivityData(
    SceneObject EyeBrownTreatmentParent,
    SceneObject TriggerColliderParent,
    SceneObject HairTrimmerTool,
    SceneObject EyeBrownHairLayer);
