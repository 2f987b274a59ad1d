namespace CalmClinic.Game.Face.Records;

/// <summary>A glue tube and its spots in order. A spot's child 0 is the glue as it is squeezed out, and child 1 marks it as next.</summary>
public sealed record RepairGlueData(
    SceneObject repairGlueTool,
    SceneObject repairGlueParent,
    IReadOnlyList<SceneObject> firstLayerOfRepairGlue,
    Sprite selectedRepairGlueSprite,
    Sprite unSelectedRepairGlueSprite);
