namespace CalmClinic.Game.Face.Records;

/// <summary>A pus pimple: two marks, the blob (whose child 0 is the hole), the smear of each squeeze, and the squeeze's hint.</summary>
public sealed record PusData(
    SceneObject firstDarkLayer,
    SceneObject secondDarkLayer,
    SceneObject pusLayer,
    SceneObject firstDirtyLayer,
    SceneObject secondDirtyLayer,
    SceneObject handIndication);
