namespace CalmClinic.Game.Face.Records;

/// <summary>The lash wand, the three looks of the eyes, and the four tufts before and after.</summary>
public sealed record EyeLashesActivityData(
    SceneObject EyelashTool,
    SceneObject EyeClose,
    SceneObject EyeShadow,
    SceneObject EyeLash,
    IReadOnlyList<SceneObject> TangledEyeLashObject,
    IReadOnlyList<SceneObject> StraightEyeLashObject);
