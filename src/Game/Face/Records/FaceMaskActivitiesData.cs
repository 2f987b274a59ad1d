namespace CalmClinic.Game.Face.Records;

/// <summary>The face mask with its brush, and the redness that is washed off with it.</summary>
public sealed record FaceMaskActivitiesData(
    SceneObject eyeDustTreatmentParent,
    SceneObject faceToolColliderParent,
    SceneObject soapMaskingLayers,
    SceneObject soapTool,
    SceneObject showerTool,
    SceneObject redFace,
    SceneObject redFace1,
    SceneObject redFace2)
{
    public IReadOnlyList<SceneObject> Redness => [redFace, redFace1, redFace2];
}
