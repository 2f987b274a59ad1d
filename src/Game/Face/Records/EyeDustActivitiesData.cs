namespace CalmClinic.Game.Face.Records;

/// <summary>The wash round the eyes.</summary>
public sealed record EyeDustActivitiesData(
    SceneObject EyeDustTreatmentParent,
    SceneObject FaceToolColliderParent,
    SceneObject SoapMaskingLayers,
    SceneObject SoapTool,
    SceneObject ShowerTool,
    SceneObject LeftEyeDust,
    SceneObject RightEyeDust);
