namespace CalmClinic.Game.Face.Records;

/// <summary>The wash round the eyes.</summary>
public sealed record EyeDustActivitiesData(
    SceneObject eyeDustTreatmentParent,
    SceneObject faceToolColliderParent,
    SceneObject soapMaskingLayers,
    SceneObject soapTool,
    SceneObject showerTool,
    SceneObject leftEyeDust,
    SceneObject rightEyeDust);
