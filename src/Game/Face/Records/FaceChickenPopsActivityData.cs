namespace CalmClinic.Game.Face.Records;

/// <summary>The chicken pops, and what cleans up after them.</summary>
public sealed record FaceChickenPopsActivityData(
    SceneObject EarbudTool,
    Sprite SelectedEarBudSprite,
    Sprite UnSelectedEarBudSprite,
    SceneObject FaceChickenPopsParent,
    IReadOnlyList<ChickenPopsData> ChickenPopsData,
    FaceMaskActivitiesData FaceChickenPopsActivitiesData,
    SceneObject FaceMaskBowl,
    SceneObject ChickenPopsParent);
