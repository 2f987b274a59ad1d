namespace CalmClinic.Game.Face.Records;

/// <summary>What brushes the teeth, their three looks, and the prize that gives the last.</summary>
public sealed record LipsTeethActivityData(
    SceneObject toothPaste,
    SceneObject toothBrush,
    SceneObject paste,
    SceneObject foam,
    SceneObject dirtyTeethLayer,
    SceneObject cleanTeethLayer,
    SceneObject lipsRewardedActivity,
    SceneObject originalTeeth);
