namespace CalmClinic.Game.Face.Records;

/// <summary>The wounds of the face, one for each glue spot.</summary>
public sealed record FaceInjuryActivityData(
    SceneObject faceInjuryActivityParent,
    IReadOnlyList<SceneObject> faceInjuryLayers,
    RepairGlueData repairGlueData);
