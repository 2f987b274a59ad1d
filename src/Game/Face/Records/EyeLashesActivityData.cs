namespace CalmClinic.Game.Face.Records;

/// <summary>The lash wand, the three looks of the eyes, and the four tufts before and after.</summary>
public sealed record EyeLashesActivityData(
    SceneObject eyelashTool,
    SceneObject eyeClose,
    SceneObject eyeShadow,
    SceneObject eyeLash,
    IReadOnlyList<SceneObject> tangledEyeLashObject,
    IReadOnlyList<SceneObject> straightEyeLashObject);
