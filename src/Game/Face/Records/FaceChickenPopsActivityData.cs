namespace CalmClinic.Game.Face.Records;

/// <summary>The chicken pops, and what cleans up after them.</summary>
public sealed record FaceChickenPopsActivityData(
    SceneObject earbudTool,
    Sprite selectedEarBudSprite,
    Sprite unSelectedEarBudSprite,
    SceneObject faceChickenPopsParent,
    IReadOnlyList<ChickenPopsData> chickenPopsData,
    FaceMaskActivitiesData faceChickenPopsActivitiesData,
    SceneObject faceMaskBowl,
    SceneObject chickenPopsParent);
