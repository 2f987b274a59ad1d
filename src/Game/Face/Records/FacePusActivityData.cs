namespace CalmClinic.Game.Face.Records;

/// <summary>The pus pimples, and the hole-making tool that the chicken pops borrow.</summary>
public sealed record FacePusActivityData(
    SceneObject MultiTouchObject,
    SceneObject PimpleRemovalTool,
    Sprite SelectedPimpleRemovalSprite,
    Sprite UnSelectedPimpleRemovalSprite,
    RepairGlueData RepairGlueData,
    IReadOnlyList<PusData> FacePusData);
