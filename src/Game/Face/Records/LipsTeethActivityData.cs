using CalmClinic.Game.Face.Brushing;

namespace CalmClinic.Game.Face.Records;

/// <summary>What brushes the teeth, their three looks, and the prize that gives the last.</summary>
public sealed record LipsTeethActivityData(
    SceneObject ToothPaste,
    SceneObject ToothBrush,
    SceneObject Paste,
    SceneObject Foam,
    SceneObject DirtyTeethLayer,
    SceneObject CleanTeethLayer,
    SceneObject LipsRewardedActivity,
    SceneObject OriginalTeeth);
