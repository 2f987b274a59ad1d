namespace CalmClinic.Game.Face.Records;

/// <summary>The sore lips, the pieces stuck in them in treatment order, and the soothing mask with its place.</summary>
public sealed record LipsInjuryActivityData(
    SceneObject upLipsLayer,
    IReadOnlyList<SceneObject> injuryObjects,
    SceneObject downLipsLayer,
    SceneObject lipsMask,
    SceneObject lipsMaskTool);
