namespace CalmClinic.Game.Face.Records;

/// <summary>The two layers of the nose's wound, and its glue.</summary>
public sealed record NoseInjuryActivityData(IReadOnlyList<SceneObject> injuryLayer, RepairGlueData noseRepairGlueData);
