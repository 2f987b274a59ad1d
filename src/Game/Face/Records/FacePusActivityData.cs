namespace CalmClinic.Game.Face.Records;

/// <summary>The pus pimples, and the hole-making tool that the chicken pops borrow.</summary>
public sealed record FacePusActivityData(
    SceneObject multiTouchObject,
    SceneObject pimpleRemovalTool,
    Sprite selectedPimpleRemovalSprite,
    Sprite unSelectedPimpleRemovalSprite,
    RepairGlueData repairGlueData,
    IReadOnlyList<PusData> facePusData);
