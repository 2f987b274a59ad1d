namespace CalmClinic.Game.Face.Records;

/// <summary>Pimples in treatment order, and for each the object that holds the tweezer while it plucks.</summary>
public sealed record FacePimpleActivityData(
    IReadOnlyList<FacePimpleData> facePimpleData,
    SceneObject activityParent,
    IReadOnlyList<SceneObject> pimpleParents,
    RepairGlueData repairGlueData);
