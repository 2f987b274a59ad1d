namespace CalmClinic.Game.Face.Records;

/// <summary>Black heads in treatment order, and for each the places of the remover and of its dirt on the tray.</summary>
public sealed record FaceBlackHeadPimpleRemovalActivityData(
    SceneObject PimpleRemovalTool,
    IReadOnlyList<BlackHeadPimple> PimplesList,
    IReadOnlyList<BlackHeadPimplePosition> PimplePositions,
    IReadOnlyList<Vector2> PimpleRemovalPositionOnTray,
    IReadOnlyList<Vector2> PimplePositionOnTray,
    Sprite PimpleRemovalSelectedSprite,
    RepairGlueData BlackHeadRepairGlueData);
