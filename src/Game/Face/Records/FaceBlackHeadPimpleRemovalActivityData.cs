namespace CalmClinic.Game.Face.Records;

/// <summary>Black heads in treatment order, and for each the places of the remover and of its dirt on the tray.</summary>
public sealed record FaceBlackHeadPimpleRemovalActivityData(
    SceneObject pimpleRemovalTool,
    IReadOnlyList<BlackHeadPimple> pimplesList,
    IReadOnlyList<BlackHeadPimplePosition> pimplePositions,
    IReadOnlyList<Vector2> pimpleRemovalPositionOnTray,
    IReadOnlyList<Vector2> pimplePositionOnTray,
    Sprite pimpleRemovalSelectedSprite,
    RepairGlueData blackHeadRepairGlueData);
