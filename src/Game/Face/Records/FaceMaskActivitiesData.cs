namespace CalmClinic.Game.Face.Records;

/// <summary>The face mask with its brush, and the redness that is washed off with it.</summary>
public sealed record FaceMaskActivitiesData(
    SceneObject EyeDustTreatmentParent,
    SceneObject FaceToolColliderParent,
    SceneObject SoapMaskingLayers,
    SceneObject SoapTool,
    SceneObject ShowerTool,
    SceneObject RedFace,
    SceneObject RedFace1,
    SceneObject RedFace2)
{
    public IReadOnlyList<SceneObject> Redness => [RedFace, RedFace1, RedFace2];
}
